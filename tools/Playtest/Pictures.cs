using Desktop;
using StbImageWriteSharp;

namespace Playtest;

/// <summary>Photographs a run with the real renderer.</summary>
public static class Pictures
{
    /// <summary>Saves the run as it stands to a PNG file. Its host's screen must be the window's size.</summary>
    public static void Save(this GameWindow window, Runtime runtime, string path)
    {
        window.PumpEvents(null);
        window.Draw(runtime);
        var pixels = window.ReadPixels();
        window.Present();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(pixels, (int)window.ScreenSize.X, (int)window.ScreenSize.Y, ColorComponents.RedGreenBlue, file);
    }

    /// <summary>Saves the run as seen by a camera that is set up for this one picture.</summary>
    public static void Save(this GameWindow window, Runtime runtime, string path, Vector3 from, Vector3 towards,
        float fieldOfView = 60)
    {
        var tripod = new SceneObject("Tripod") { Transform = { Position = from, Rotation = Quaternion.Look(towards - from) } };
        tripod.Add(new Camera { FieldOfView = fieldOfView, CullingMask = Camera.Main?.CullingMask ?? ~0 });
        window.Save(runtime, path);
        tripod.SetActive(false);
        tripod.Destroy();
    }
}
