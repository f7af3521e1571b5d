namespace Quenlos.Ui;

/// <summary>The interface languages, in the order of the language sheets' columns.</summary>
public enum Languages
{
    English = 0,
    Spanish = 1,
    Portuguese = 2,
    Italian = 3,
    French = 4,
    German = 5,
    Polish = 6,
    Russian = 7,
    Turkish = 8,
    Ukrainian = 9,
    Chinese = 10,
    Japanese = 11,
    Korean = 12,
}
