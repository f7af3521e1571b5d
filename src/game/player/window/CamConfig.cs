namespace Quenlos.Player;

/// <summary>A camera's pose in the world, with its angles from 0 to 360, and its field of view.</summary>
public sealed record CamConfig(Vector3 camPos, Vector3 camRot, float fov);
