/*
 * Turns an SVG tree into a recorded picture, or into null if it meets something it does not
 * support. Read checks the viewBox, and the constructor then indexes the ids and checks every
 * attribute before anything is drawn. Draw walks the elements, setting transform, clip and opacity
 * on the shared canvas, and passes shapes on to Paint. Helpers refuse input by throwing
 * NotSupportedException, which Read catches, so a new feature must either be drawn faithfully or
 * be refused in the same way.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Mazewarden.Engine;

/// <summary>
/// Reads the small part of SVG that the game's art keeps to: shapes, groups, transforms, clips, gradients and opacity. It is
/// many times quicker than the general library, which <see cref="Art"/> turns to for a picture that uses anything more.
/// </summary>
sealed partial class PlainSvg
{
    /// <summary>
    /// An attribute outside this list refuses the picture, so add a name only together with the
    /// code that honours it.
    /// </summary>
    static readonly HashSet<string> KnownAttributes =
    [
        "id", "viewBox", "href", "transform", "opacity", "clip-path",
        "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "fill-rule", "stroke", "stroke-width", "stroke-linejoin", "stroke-linecap", "stroke-dasharray",
        "x1", "y1", "x2", "y2", "gradientUnits", "offset", "stop-color", "stop-opacity",
    ];

    readonly Dictionary<string, XElement> byId = [];
    readonly SKCanvas canvas;

    PlainSvg(XElement root, SKCanvas canvas)
    {
        this.canvas = canvas;
        foreach (var element in root.DescendantsAndSelf())
        {
            // With duplicate ids the first element in the document wins.
            if (Text(element, "id") is { } id) byId.TryAdd(id, element);
            foreach (var attribute in element.Attributes())
            {
                // A name in a namespace is written with that namespace in braces, so a prefixed
                // href does not match the plain one.
                var name = attribute.Name.ToString();
                var isOurNote = name.StartsWith("data-", StringComparison.Ordinal);
                Require(KnownAttributes.Contains(name) || isOurNote || attribute.IsNamespaceDeclaration);
            }
        }
    }

    /// <summary>Null when the picture is not that plain.</summary>
    public static SKPicture? Read(XElement root)
    {
        using var recorder = new SKPictureRecorder();
        try
        {
            // Needs exactly four numbers starting at 0 0; a missing viewBox gives an empty array
            // and so null.
            if (Numbers(Text(root, "viewBox")) is not [0, 0, var width, var height]) return null;
            Require(Text(root, "width") is null && Text(root, "height") is null);
            var reader = new PlainSvg(root, recorder.BeginRecording(SKRect.Create(width, height)));
            foreach (var element in root.Elements()) reader.Draw(element, Style.Initial.Within(root));
            return recorder.EndRecording();
        }
        catch (NotSupportedException)
        {
            return null;
        }
    }

    static void Require(bool isPlain)
    {
        if (!isPlain) throw new NotSupportedException();
    }

    static string? Text(XElement element, string attribute) => element.Attribute(attribute)?.Value;

    static float Number(XElement element, string attribute, float absent = 0) =>
        Text(element, attribute) is { } text ? Number(text) : absent;

    /// <summary>
    /// The invariant culture reads 0.5 alike on every system. A unit or a percent sign, as in 2px
    /// or 50%, is refused.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new NotSupportedException();

    static float[] Numbers(string? text) =>
        Array.ConvertAll(text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [], Number);

    /// <summary>
    /// Steps apply to a point from right to left, hence PreConcat: translate(10 5) scale(2) takes
    /// (1, 1) to (2, 2) and then to (12, 7). No attribute gives the identity.
    /// </summary>
    static SKMatrix Transform(XElement element)
    {
        var matrix = SKMatrix.Identity;
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        foreach (var step in Text(element, "transform")?.Split(')', Tidy) ?? [])
        {
            var parts = step.Split('(', 2);
            matrix = matrix.PreConcat((parts[0], Numbers(parts[^1])) switch
            {
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(degrees)), 0),
                ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(degrees))),
                ("matrix", [var a, var b, var c, var d, var x, var y]) => new(a, c, x, b, d, y, 0, 0, 1),
                _ => throw new NotSupportedException(),
            });
        }
        return matrix;
    }

    /// <summary>The element that <c>#id</c> or <c>url(#id)</c> names.</summary>
    XElement Named(string? link) =>
        byId.GetValueOrDefault(link?.Split('#')[^1].TrimEnd(')') ?? "") ?? throw new NotSupportedException();

    void Draw(XElement element, Style inherited)
    {
        var kind = element.Name.LocalName;
        // Definitions paint nothing where they stand; they are reached through Named.
        if (kind is "defs" or "clipPath" or "linearGradient" or "radialGradient") return;
        var (style, opacity) = (inherited.Within(element), Number(element, "opacity", 1));

        // Restores the canvas to its state here on leaving, which undoes the transform and the
        // clip and also closes a layer opened below.
        using var saved = new SKAutoCanvasRestore(canvas);
        // Comes before the clip, whose coordinates are in the element's own transformed space.
        canvas.Concat(Transform(element));
        if (Text(element, "clip-path") is { } clip) Clip(Named(clip));

        // Only what may overlap itself needs a layer to fade as one, and layers are slow.
        if (opacity < 1 && (kind is "g" or "use" || (style.Fill != Style.None && style.Stroke != Style.None)))
        {
            canvas.SaveLayer(Brush.Image(opacity));
            // The layer now does the fading; passing the opacity on would fade the shape twice.
            opacity = 1;
        }

        if (kind == "g")
        {
            foreach (var child in element.Elements()) Draw(child, style);
        }
        else if (kind == "use") Draw(Used(element), style);
        else Paint(element, style, opacity);
    }

    XElement Used(XElement use)
    {
        var used = Named(Text(use, "href"));
        // A target that is or contains another use is refused, which also rules out a use that
        // leads back to itself and would recurse without end.
        Require(Text(use, "x") is null && Text(use, "y") is null && !used.DescendantsAndSelf(use.Name).Any());
        return used;
    }

    void Clip(XElement clipPath)
    {
        // The one attribute is the id by which the clip was found; any other would go unheeded.
        Require(clipPath.Attributes().Count() == 1);
        using var union = new SKPath.OpBuilder();
        var outlines = clipPath.Elements().Select(Outline).ToList();
        // The shapes are joined into one path first, because successive clips on a canvas
        // intersect rather than add up.
        foreach (var outline in outlines) union.Add(outline, SKPathOp.Union);
        using var several = new SKPath();
        // A single outline is used as it is and skips the union.
        Require(outlines.Count == 1 || union.Resolve(several));
        canvas.ClipPath(outlines is [var only] ? only : several, antialias: true);
        outlines.ForEach(outline => outline.Dispose());
    }

    /// <summary>
    /// The caller disposes the path. For a use, the target's own transform is applied in the inner
    /// call and that of the use after it.
    /// </summary>
    SKPath Outline(XElement element)
    {
        Require(Text(element, "clip-path") is null);
        var outline = element.Name.LocalName == "use" ? Outline(Used(element)) : Shape(element);
        outline.Transform(Transform(element));
        return outline;
    }

    /// <summary>
    /// Returns a new path, without the element's transform, for the caller to dispose. An element
    /// of an unknown kind, such as text, ends in the Require below and refuses the picture.
    /// </summary>
    static SKPath Shape(XElement element)
    {
        var kind = element.Name.LocalName;
        if (kind == "path") return SKPath.ParseSvgPathData(Text(element, "d") ?? "") ?? throw new NotSupportedException();

        using var shape = new SKPathBuilder();
        var rx = Number(element, kind == "circle" ? "r" : "rx");
        // Without ry both radii are equal, which lets a circle go through the ellipse's code.
        var ry = Number(element, "ry", rx);
        if (kind == "rect")
        {
            var box = SKRect.Create(
                Number(element, "x"), Number(element, "y"), Number(element, "width"), Number(element, "height"));
            // Radii stop at half a side: a box 10 wide with rx 8 gets 5.
            shape.AddRoundRect(box, Math.Min(rx, box.Width / 2), Math.Min(ry, box.Height / 2));
        }
        else
        {
            Require(kind is "circle" or "ellipse");
            shape.AddOval(SKRect.Create(Number(element, "cx") - rx, Number(element, "cy") - ry, 2 * rx, 2 * ry));
        }
        return shape.Detach();
    }
}
