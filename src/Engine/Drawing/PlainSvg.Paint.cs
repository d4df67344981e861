/*
 * Paints one shape with its fill and then its stroke, in the style gathered from the elements
 * around it. Paint takes the outline from Shape and uses one SKPaint for both passes, each of
 * which sets its own shader and colour. Whatever cannot be read exactly throws
 * NotSupportedException, which makes Read give up the whole picture.
 */
using System.Xml.Linq;

namespace Mazewarden.Engine;

// Fills, strokes and gradients.
sealed partial class PlainSvg
{
    /// <summary>What a shape inherits from the groups around it, as written.</summary>
    sealed record Style(string Fill, string FillRule, string Stroke, string Width, string Join, string Cap, string Dashes)
    {
        public const string None = "none";

        /// <summary>
        /// Also the source of the black that PaintWith puts under a gradient.
        /// </summary>
        public static readonly Style Initial = new("#000", "nonzero", None, "1", "miter", "butt", None);

        /// <summary>
        /// An attribute on the element wins over the inherited one. Opacity is not here, because it
        /// applies to a group as a whole and is not inherited.
        /// </summary>
        public Style Within(XElement element) => new(
            Text(element, "fill") ?? Fill,
            Text(element, "fill-rule") ?? FillRule,
            Text(element, "stroke") ?? Stroke,
            Text(element, "stroke-width") ?? Width,
            Text(element, "stroke-linejoin") ?? Join,
            Text(element, "stroke-linecap") ?? Cap,
            Text(element, "stroke-dasharray") ?? Dashes);
    }

    void Paint(XElement element, Style style, float opacity)
    {
        using var shape = Shape(element);
        if (style.FillRule == "evenodd") shape.FillType = SKPathFillType.EvenOdd;
        using var paint = new SKPaint { IsAntialias = true };
        if (style.Fill != Style.None) PaintWith(style.Fill);

        paint.StrokeWidth = Number(style.Width);
        // Skia draws a stroke of width 0 as a hairline, where SVG draws nothing.
        if (style.Stroke == Style.None || paint.StrokeWidth == 0) return;
        var dashes = style.Dashes == Style.None ? [] : Numbers(style.Dashes);
        // Skia wants an even number of lengths. Doubling makes 5 3 2 into 5 3 2 5 3 2, as SVG
        // repeats an odd list, and leaves the pattern of an even list unchanged.
        using var dashing = dashes.Length > 0 ? SKPathEffect.CreateDash([.. dashes, .. dashes], 0) : null;
        paint.IsStroke = true;
        paint.PathEffect = dashing;
        paint.StrokeJoin = Choice<SKStrokeJoin>(style.Join);
        paint.StrokeCap = Choice<SKStrokeCap>(style.Cap);
        PaintWith(style.Stroke);

        void PaintWith(string ink)
        {
            using var gradient = ink.EndsWith(')') ? Gradient(Named(ink), shape.TightBounds) : null;
            // Null for a plain colour, which also clears the fill's gradient before the stroke is
            // drawn.
            paint.Shader = gradient;
            // Under a shader only the paint's alpha counts, so black serves to carry the opacity.
            paint.Color = Color(gradient is null ? ink : Style.Initial.Fill, opacity);
            canvas.DrawPath(shape, paint);
        }
    }

    static T Choice<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var choice) ? choice : throw new NotSupportedException();

    /// <summary>
    /// Takes #rgb and #rrggbb only; names and a missing colour are refused. An opacity of 0.5 gives
    /// alpha 128.
    /// </summary>
    static SKColor Color(string? text, float opacity) =>
        text is ['#', ..] and { Length: 4 or 7 } && SKColor.TryParse(text, out var color)
            ? color.WithAlpha((byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1)))
            : throw new NotSupportedException();

    static SKShader Gradient(XElement gradient, SKRect box)
    {
        var stops = gradient.Elements().ToArray();
        Require(stops.Length > 1 && Text(gradient, "href") is null);
        var colors = Array.ConvertAll(stops, stop => Color(Text(stop, "stop-color"), Number(stop, "stop-opacity", 1)));
        var offsets = Array.ConvertAll(stops, stop => Number(stop, "offset"));
        // Without userSpaceOnUse, coordinates are shares of the shape's box: with a left edge of
        // 10 and a width of 20, x 0.5 lands at 20.
        var frame = Text(gradient, "gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);

        if (gradient.Name.LocalName == "linearGradient")
        {
            var from = new SKPoint(Number(gradient, "x1"), Number(gradient, "y1"));
            var to = new SKPoint(Number(gradient, "x2", 1), Number(gradient, "y2"));
            return SKShader.CreateLinearGradient(from, to, colors, offsets, SKShaderTileMode.Clamp, frame);
        }
        var centre = new SKPoint(Number(gradient, "cx", 0.5f), Number(gradient, "cy", 0.5f));
        return SKShader.CreateRadialGradient(centre, Number(gradient, "r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, frame);
    }
}
