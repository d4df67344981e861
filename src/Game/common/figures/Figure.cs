using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Mazewarden.Common;

/// <summary>How a figure is built, which decides how it moves.</summary>
enum Rig { Melee, Bow, Staff, Gun, Blob, Beast, Flyer }

/// <summary>
/// A unit or monster drawn in parts: an SVG whose top groups are the limbs, each with the joint it turns about.
/// </summary>
sealed class Figure
{
    /// <summary>The feet stand at this share of the picture's height, in the middle of its width.</summary>
    public const float FeetLevel = 0.85f;

    static readonly ConcurrentDictionary<string, Figure> known = new();

    sealed record Part(string Name, Vector2 Pivot, SKPicture Picture);

    sealed record Drawing(Rig Rig, float Side, Part[] Parts);

    readonly Lazy<Drawing> drawing;

    Figure(string name) => (Name, drawing) = (name, new(() => Read(name)));

    public string Name { get; }

    /// <summary>The side of the square picture, in cells.</summary>
    public float Side => drawing.Value.Side / Art.UnitsPerCell;

    /// <summary>The figure of a name such as <c>units/11</c>. Nothing is read until it is drawn.</summary>
    public static Figure Get(string name) => known.GetOrAdd(name, static name => new(name));

    public static Figure OfMonster(int type) => Get($"monsters/{type}");

    public void Preload() => _ = drawing.Value;

    /// <summary>One of a motion's few frames as a single image, for crowds. Do not keep it beyond the frame.</summary>
    public Cutout Frame(FigureMotion motion, float progress, int pixels)
    {
        RasterHold none = default;
        return Frame(motion, progress, pixels, ref none);
    }

    /// <summary>Like <see cref="Frame(FigureMotion, float, int)"/>, for a figure drawn in every frame.</summary>
    public Cutout Frame(FigureMotion motion, float progress, int pixels, ref RasterHold hold)
    {
        var variant = (int)motion * Pose.Frames + Math.Min((int)(progress * Pose.Frames), Pose.Frames - 1);
        return World.Current.Rasters.GetTrimmed(ref hold, this, variant, pixels, pixels, PaintFrame);
    }

    static void PaintFrame(SKCanvas canvas, Figure figure, int variant, Vector2 size)
    {
        var (motion, frame) = Math.DivRem(variant, Pose.Frames);
        figure.Draw(canvas, new(0, 0, size.X, size.Y), (FigureMotion)motion, (frame + 0.5f) / Pose.Frames, (int)size.X * 2, null);
    }

    /// <summary>Draws the figure limb by limb into a square, from limbs rasterised at <paramref name="pixels"/> a side.</summary>
    public void Draw(SKCanvas canvas, SKRect box, FigureMotion motion, float progress, int pixels, SKPaint? paint)
    {
        var (rig, side, parts) = drawing.Value;
        var pose = Pose.Of(rig, motion, progress);
        foreach (var part in parts)
        {
            canvas.Save();
            canvas.Translate(box.Left, box.Top);
            canvas.Scale(box.Width / side);
            if (part.Name != "shadow")
            {
                canvas.Translate(pose.Shift.X, pose.Shift.Y);
                canvas.RotateDegrees(pose.Lean, side / 2, side * FeetLevel);
                canvas.Scale(1 - pose.Stretch, 1 + pose.Stretch, side / 2, side * FeetLevel);
                var (shift, turn) = pose.Limb(part.Name, rig);
                canvas.Translate(shift.X, shift.Y);
                canvas.RotateDegrees(turn, part.Pivot.X, part.Pivot.Y);
            }
            Raster(part, pixels).Draw(canvas, new(0, 0, side, side), paint);
            canvas.Restore();
        }
    }

    static Cutout Raster(Part part, int pixels) =>
        World.Current.Rasters.GetTrimmed(part, 0, pixels, pixels, static (canvas, part, _, size) =>
        {
            canvas.Scale(size.X / part.Picture.CullRect.Width);
            canvas.DrawPicture(part.Picture);
        });

    static Drawing Read(string name)
    {
        if (Art.ReadSource(name) is not { } source) return new(Rig.Blob, 2 * Art.UnitsPerCell, []);
        var root = XElement.Parse(source, LoadOptions.SetLineInfo);
        if (!Enum.TryParse<Rig>((string?)root.Attribute("data-rig"), ignoreCase: true, out var rig))
            throw Mistake(root, "a figure needs a data-rig such as melee or beast");

        Part[] parts = [.. root.Elements(root.Name.Namespace + "g").Select(ReadPart)];
        return parts.Length > 0 ? new(rig, parts[0].Picture.CullRect.Width, parts) : throw Mistake(root, "a figure needs a part");

        Part ReadPart(XElement group)
        {
            if (((string?)group.Attribute("data-pivot"))?.Split(' ') is not [var x, var y]
                || (string?)group.Attribute("id") is not { } id)
                throw Mistake(group, "a part needs an id and a data-pivot of two numbers");

            var alone = new XElement(root.Name, root.Attributes(), root.Elements(root.Name.Namespace + "defs"), group);
            var pivot = new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
            return new(id, pivot, Art.Parse(alone));
        }

        ContentException Mistake(System.Xml.IXmlLineInfo at, string problem) => new($"art/{name}.svg", at.LineNumber, problem);
    }
}
