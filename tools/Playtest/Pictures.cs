using Desktop;
using StbImageWriteSharp;

namespace Playtest;

/// <summary>Photographs a run with the real renderer.</summary>
public static class Pictures
{
    /// <summary>Saves the run as it stands to a PNG file. Its host's screen must be the window's size.</summary>
    public static void Save(this GameWindow window, Runtime runtime, string path)
    {
        window.Show(runtime);
        var pixels = window.ReadPixels();
        window.Present();
        window.Save(pixels, path);
    }

    /// <summary>Saves a picture that the window drew, as its pixels were read back.</summary>
    public static void Save(this GameWindow window, byte[] pixels, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(pixels, (int)window.ScreenSize.X, (int)window.ScreenSize.Y, ColorComponents.RedGreenBlue, file);
    }

    /// <summary>Draws the run as it stands, or an empty picture; it appears at the next draw or present.</summary>
    public static void Show(this GameWindow window, Runtime? runtime)
    {
        window.PumpEvents(null);
        window.Draw(runtime);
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
