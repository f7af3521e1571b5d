namespace Quenlos.Sdk;

/// <summary>The texts of a <see cref="KelCustomDialog"/>. One that is null stays as it was.</summary>
public sealed class KelCutomDialogData
{
    public string? title;
    public string? message;
    public string? canceltxt;
    public string? confirmtxt;

    /// <summary>When set, the dialog offers this one button instead of the other two.</summary>
    public string? agreetxt;
}
