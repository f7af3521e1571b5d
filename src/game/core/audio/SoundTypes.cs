namespace Quenlos.Core;

/// <summary>The three volume channels.</summary>
public enum SoundTypes
{
    Music = 0,
    Sfx = 1,
    Ambience = 2,
}
