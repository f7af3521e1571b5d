using Quenlos.Desktop;

namespace Quenlos.Tools;

/// <summary>Takes the pictures of one shot. Start a session, play up to the moment, then call one of these.</summary>
public sealed class Photographer(Renderer renderer, string pathOfShot)
{
    /// <summary>What the player sees now, interface and all.</summary>
    public void Screen(string name = "")
    {
        World.Current.Ui.Layout();
        Save(name, renderer.Capture());
    }

    /// <summary>The current world from a camera of its own, without the screen's interface.</summary>
    public void View(string name, Vector3 from, Vector3 towards, float fieldOfView = 60)
    {
        var tripod = new Node("Tripod").At(from).With(new Camera { FieldOfView = fieldOfView, Order = int.MaxValue }, new PostProcessLayer());
        tripod.LookAt(towards);
        var others = Camera.All.ToList();
        others.ForEach(camera => camera.Enabled = false);
        tripod.Spawn();
        Save(name, renderer.Capture(withInterface: false));
        tripod.Active = false;
        others.ForEach(camera => camera.Enabled = true);
    }

    /// <summary>
    /// A contact sheet of detached nodes, each with its caption and height. It makes a world of its own, so no session may be
    /// running. A yaw of 0 looks at their +Z side, 180 at their -Z side.
    /// </summary>
    public void Sheet(string name, IEnumerable<(string Caption, Node Subject)> subjects, float yaw = 155, float pitch = 25, int columns = 6) =>
        Save(name, ContactSheet.Compose(renderer, subjects, Rotations.FromAngles(pitch, yaw + 180, 0), columns));

    /// <summary>A contact sheet of pictures.</summary>
    public void Sheet(string name, IEnumerable<(string Caption, Texture Picture)> pictures, int columns = 10) =>
        Save(name, ContactSheet.Compose([.. pictures], columns));

    public void Save(string name, Texture picture)
    {
        var path = name.Length > 0 ? $"{pathOfShot}-{name}.png" : $"{pathOfShot}.png";
        File.WriteAllBytes(path, Picture.EncodePng(picture));
        Console.WriteLine($"{path}  ({renderer.Triangles} triangles, {renderer.DrawCalls} draw calls)");
    }
}
