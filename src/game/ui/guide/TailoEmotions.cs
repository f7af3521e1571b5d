/*
 * Lists the guide's faces; None is zero, hence the default value.
 */
namespace Quenlos.Ui;

/// <summary>The guide's expressions.</summary>
public enum TailoEmotions
{
    None,
    Idle,
    Cool,
    Point,
    Sigh,
    Surprise,
    Think,
}
