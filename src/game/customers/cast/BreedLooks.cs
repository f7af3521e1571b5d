namespace Quenlos.Customers;

/// <summary>A pair of eyes in each of its moods.</summary>
public sealed record EyeSet(Mesh Normal, Mesh Happy, Mesh Disappoint);

/// <summary>The meshes and pictures of one breed.</summary>
public sealed record BreedLooks(Mesh Head, Mesh Body, Mesh LeftArm, Mesh RightArm, EyeSet MaleEyes, EyeSet FemaleEyes, Sprite[] Avatars);
