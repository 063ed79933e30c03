using System.CommandLine;
using Content;
using Desktop;
using StbImageWriteSharp;

namespace Playtest;

/// <summary>
/// Writes the runner as a Windows icon file, which the build puts into Skedaddle.exe so that a file browser shows it among the
/// runtime's many files. Run again when the runner's picture changes.
/// </summary>
internal static class IconCommand
{
    // Windows picks the nearest size, and each of these divides the picture exactly.
    private static readonly int[] Shrinks = [1, 2, 4, 8, 16];

    private static readonly Argument<string> File = new("FILE") { Description = "Where the icon goes, such as src/Desktop/Skedaddle.ico." };

    public static Command Create()
    {
        var command = new Command("icon", "Writes the game's icon for Windows.") { File };
        command.SetAction(arguments =>
        {
            var path = arguments.GetValue(File)!;
            Write(Icons.Runner.Texture, path);
            Console.WriteLine($"icon={path} sizes={string.Join(',', Shrinks.Select(shrink => Icons.Runner.Texture.Width / shrink))}");
        });
        return command;
    }

    private static void Write(Texture picture, string path)
    {
        var images = Shrinks.Select(shrink =>
        {
            var (width, height) = (picture.Width / shrink, picture.Height / shrink);
            using var png = new MemoryStream();
            new ImageWriter().WritePng(IconPicture.Rgba(picture, shrink), width, height, ColorComponents.RedGreenBlueAlpha, png);
            return (Width: width, Height: height, Png: png.ToArray());
        }).ToList();

        using var writer = new BinaryWriter(System.IO.File.Create(path));
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = 6 + 16 * images.Count;
        foreach (var (width, height, png) in images)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)width);
            writer.Write((byte)height);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var image in images)
            writer.Write(image.Png);
    }
}
