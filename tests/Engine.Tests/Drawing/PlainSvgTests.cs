/*
 * Compares the pictures PlainSvg.Read makes of the art with those of the general library, and
 * checks that Art.Parse also draws richer markup. Both tests go through Pixels, which brings a
 * picture of whatever size to the same small square.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Mazewarden.Engine.Tests;

public class PlainSvgTests
{
    const int Side = 96;

    /// <summary>
    /// Sorted because the file system promises no order, and the test takes the last of each
    /// folder.
    /// </summary>
    static readonly string[] Pictures =
        [.. Directory.GetFiles(Assets.PathOf("art"), "*.svg", SearchOption.AllDirectories).Order()];

    [Fact]
    public void Art_takes_the_quick_way_and_looks_as_the_general_library_draws_it()
    {
        // The library is slow, so the last picture of each folder stands for the rest.
        foreach (var file in Pictures.GroupBy(Path.GetDirectoryName).Select(folder => folder.Last()))
        {
            var quick = PlainSvg.Read(XElement.Load(file));
            Assert.True(quick is not null, $"{file} is not plain.");
            var pairs = Pixels(quick).Zip(Pixels(Art.ParseAnySvg(File.ReadAllText(file))));
            // The pairs are channel bytes, not pixels: of 96 * 96 * 4 = 36,864, twenty may differ
            // by more than 24.
            Assert.True(pairs.Count(pair => Math.Abs(pair.First - pair.Second) > 24) <= 20, $"{file} looks different.");
        }
    }

    [Theory]
    [InlineData("""<polygon points="0,0 9,0 9,9 0,9" fill="#f00"/>""")]
    [InlineData("""<rect width="9" height="9" style="fill:#f00"/>""")]
    [InlineData("""<rect width="100%" height="100%" fill="red"/>""")]
    public void Richer_svg_is_still_drawn(string redSquare)
    {
        var picture =
            Art.Parse(XElement.Parse($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">{redSquare}</svg>"""));
        // The first four bytes are the top left pixel, in the order red, green, blue, alpha.
        Assert.Equal([255, 0, 0, 255], Pixels(picture)[..4]);
    }

    static byte[] Pixels(SKPicture picture)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
