/*
 * Replays one frame of the game as bare image and text calls, as a lower bound for drawing time.
 * The constructor has the world draw itself into an SVG document in memory and turns its elements
 * into two lists, with images decoded and positions worked out. Draw then only walks those lists,
 * sprites first and texts on top, so parsing stays out of what is measured.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Mazewarden.Bench;

/// <summary>
/// The floor for drawing: the sprites and texts of one of the game's frames, drawn by a plain loop. It leaves out all else
/// that the game does: sorting, layout, tints, fades, outlines, gauges and panels.
/// </summary>
sealed class BareDrawing : IDisposable
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg", Link = "http://www.w3.org/1999/xlink";

    /// <summary>
    /// Owns the decoded images, keyed by their data address, so a picture used by many sprites is
    /// decoded and disposed once. The sprites list only borrows them.
    /// </summary>
    readonly Dictionary<string, SKImage> images = [];
    readonly List<(SKImage Image, SKMatrix Place)> sprites = [];
    readonly List<(string Text, SKFont Font, SKPoint Place)> texts = [];

    /// <summary>Learns what the frame holds by having the game draw it as an SVG document.</summary>
    public BareDrawing(World world)
    {
        using var stream = new MemoryStream();
        // The canvas has to be disposed before the stream is read, because that is what completes
        // the document.
        using (var canvas = SKSvgCanvas.Create(SKRect.Create(world.ScreenSize.X, world.ScreenSize.Y), stream)) world.Draw(canvas);
        stream.Position = 0;
        var frame = XDocument.Load(stream);

        var files = frame.Descendants(Svg + "image").ToDictionary(image => $"#{image.Attribute("id")!.Value}", Target);
        foreach (var use in frame.Descendants(Svg + "use")) sprites.Add((Decoded(files[Target(use)]), Transform(use)));
        // Texts with a stroke are outlines and are left out.
        foreach (var text in frame.Descendants(Svg + "text").Where(text => text.Attribute("stroke") is null))
        {
            var place = Transform(text);
            // Draw sets no matrix for texts, so the scale goes into the font size here and the
            // place is mapped beforehand.
            var font = Fonts.Latin(Numbers(text, "font-size")[0] * place.ScaleY);
            texts.Add((text.Value.Trim(), font, place.MapPoint(Numbers(text, "x")[0], Numbers(text, "y")[0])));
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (image, place) in sprites)
        {
            // SetMatrix replaces the current matrix, so a transform set by the caller does not
            // apply.
            canvas.SetMatrix(place);
            canvas.DrawImage(image, 0, 0, Brush.Smooth);
        }
        canvas.ResetMatrix();
        foreach (var (text, font, place) in texts)
            canvas.DrawText(text, place, SKTextAlign.Left, font, Brush.Fill(SKColors.White));
    }

    public override string ToString() => $"{sprites.Count} sprites and {texts.Count} texts";

    public void Dispose()
    {
        foreach (var image in images.Values) image.Dispose();
    }

    static string Target(XElement element) => element.Attribute(Link + "href")!.Value;

    /// <summary>
    /// Takes what follows the last bracket, or the whole value if there is none: "translate(3,4)"
    /// gives 3 and 4, and "12" gives 12.
    /// </summary>
    static float[] Numbers(XElement element, string attribute) =>
    [
        .. element.Attribute(attribute)!.Value.Split('(')[^1].Split([' ', ',', ')'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>
    /// SVG lists a matrix by columns and SKMatrix takes rows, hence the changed order:
    /// matrix(2,0,0,2,30,40) doubles the size and moves by 30 and 40. A known kind with another
    /// count of numbers, such as scale(2), also ends in the exception.
    /// </summary>
    static SKMatrix Transform(XElement element) => element.Attribute("transform")?.Value.Split('(')[0] switch
    {
        null => SKMatrix.Identity,
        "translate" when Numbers(element, "transform") is [var x, var y] => SKMatrix.CreateTranslation(x, y),
        "scale" when Numbers(element, "transform") is [var x, var y] => SKMatrix.CreateScale(x, y),
        "matrix" when Numbers(element, "transform") is [var a, var b, var c, var d, var x, var y] =>
            new(a, c, x, b, d, y, 0, 0, 1),
        var other => throw new InvalidDataException($"The frame has a transform of the unknown kind {other}."),
    };

    SKImage Decoded(string dataAddress)
    {
        if (images.TryGetValue(dataAddress, out var image)) return image;
        using var bitmap = SKBitmap.Decode(Convert.FromBase64String(dataAddress.Split(',')[1]));
        return images[dataAddress] = SKImage.FromBitmap(bitmap);
    }
}
