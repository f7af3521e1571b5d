namespace Quenlos.Kitchen;

/// <summary>A particle effect that can be played again and again, and whose object is only active while it plays.</summary>
public sealed class ParticleManager : Component
{
    private const float RestartSeconds = 0.001f;

    public void PlayParticles()
    {
        if (Node.Active)
        {
            Node.Active = false;
            CallAfter(RestartSeconds, Activate);
        }
        else
        {
            Activate();
        }
    }

    public void Stop()
    {
        CancelCalls(Activate);
        Node.Active = false;
    }

    public void OnParticlesStopped() => Node.Active = false;

    protected override void OnCreate() => Node.Get<ParticleSystem>()?.Stopped += OnParticlesStopped;

    private void Activate() => Node.Active = true;
}
