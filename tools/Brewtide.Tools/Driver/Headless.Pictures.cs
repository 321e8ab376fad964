namespace Brewtide.Tools;

// What a player sees.
public sealed partial class Headless
{
    /// <summary>The screen as it is now.</summary>
    public Texture Picture()
    {
        Runtime.MakeCurrent();
        var picture = Painter.Capture();
        ThrowIfFailed();
        return picture;
    }

    /// <summary>Writes the screen to a PNG file.</summary>
    public void SavePicture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Picture().EncodePng());
    }
}
