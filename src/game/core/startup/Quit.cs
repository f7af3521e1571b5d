namespace Quenlos.Core;

/// <summary>Ends the game on Escape.</summary>
public sealed class Quit : Component
{
    protected override void Tick()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Device.Quit();
        }
    }
}
