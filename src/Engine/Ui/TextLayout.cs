using System.Text;
using System.Text.RegularExpressions;

namespace Mazewarden.Engine;

/// <summary>A text broken into lines at one size and width. It understands <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>.</summary>
sealed partial class TextLayout
{
    const float LineSpacing = 1.25f;

    readonly record struct Glyph(Rune Rune, SKFont Font, SKColor? Color, float Width);

    sealed record Run(string Text, SKFont Font, SKColor? Color, float X, int Line, int Start)
    {
        SKTextBlob? whole;

        public void Draw(SKCanvas canvas, int characters, float x, float baseline, SKPaint paint)
        {
            if (characters < Text.Length)
                canvas.DrawText(string.Concat(Text.EnumerateRunes().Take(characters)),
                    x, baseline, SKTextAlign.Left, Font, paint);
            else if ((whole ??= SKTextBlob.Create(Text, Font)) is not null) canvas.DrawText(whole, x, baseline, paint);
        }
    }

    readonly List<Run> runs = [];
    readonly List<float> lineWidths = [];
    readonly float fontSize;
    readonly int length;

    /// <param name="phrased">Whether Japanese and Chinese lines end where a phrase does; without it every line holds
    /// as much as fits.</param>
    public TextLayout(string text, float fontSize, float maxWidth, Language language, bool phrased = true)
    {
        this.fontSize = fontSize;
        var glyphs = Shape(text, fontSize, language);
        var rules = phrased ? Phrasing.For(language) : null;
        Phrased = rules is not null;
        var splitsWord = rules is null ? [] : Phrasing.WordsAcross(glyphs, Lexicon.Of(language));
        length = glyphs.Count;
        for (var start = 0; start < length || lineWidths.Count == 0;)
        {
            var end = LineEnd(glyphs, start, maxWidth, rules, splitsWord);
            AddLine(glyphs, start, end);
            start = end < length && glyphs[end].Rune.Value is ' ' or '\n' ? end + 1 : end;
        }
        Size = new(MathF.Ceiling(lineWidths.Max()), lineWidths.Count * fontSize * LineSpacing);
    }

    public Vector2 Size { get; }

    /// <summary>Whether its lines end at phrases, where its language has them.</summary>
    public bool Phrased { get; }

    /// <summary>The text of each line, without tags.</summary>
    internal IEnumerable<string> Lines => Enumerable.Range(0, lineWidths.Count)
        .Select(line => string.Concat(runs.Where(run => run.Line == line).Select(run => run.Text)));

    /// <summary>Whether it lies within the box, leaving out the air above and below the letters.</summary>
    public bool Fits(Vector2 box) => Size.X <= box.X + 1 && Size.Y - fontSize * (LineSpacing - 1) <= box.Y + 1;

    public static string WithoutTags(string text) => ColorTag().Replace(text, "");

    /// <summary>
    /// Draws the text in the box. Shown whole at a steady scale, it is a copy of a picture of its letters and their outline
    /// that is painted once, since a label that stays the same would cost a text and an outline in every frame.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect box, Label label, float alpha)
    {
        var top = box.Top + label.TextVertical.Offset(box.Height - Size.Y);
        var shown = (int)(length * label.Revealed);
        var matrix = canvas.TotalMatrix;

        // The face's corner on the screen: where the widest line starts, since the others sit against it as they would
        // in the box. Its place within its pixel is part of its look, so that its letters fall just where they would.
        var margin = fontSize * FaceMargin;
        var corner = matrix.MapPoint(box.Left + label.TextAlign.Offset(box.Width - Size.X) - margin, top - margin);
        var pixel = new SKPoint(MathF.Floor(corner.X), MathF.Floor(corner.Y));
        var look = new Look(label.Color, label.Outline, new(matrix.ScaleX, matrix.ScaleY), corner - pixel);
        steadyDraws = look == lastLook ? steadyDraws + 1 : 0;
        lastLook = look;
        if (shown < length || steadyDraws < SteadyDrawsBeforeFace || !IsScaleAndMove(matrix))
        {
            DrawRuns(canvas, box.Left, top, box.Width, label, shown, alpha);
            return;
        }

        var face = Face(label, look, margin);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(face, pixel.X, pixel.Y, default, Brush.Image(alpha));
        canvas.Restore();
    }

    /// <summary>Whether it has a picture of its text, which its next draw may copy.</summary>
    internal bool HasFace => faceLabel is not null;

    /// <summary>Stops copying the kept picture of the text; the next face is painted anew.</summary>
    public void ForgetFace()
    {
        faceLabel = null;
        faceVersion++;
    }

    /// <summary>The room around the lines that a face keeps for the outline and the letters that reach past them.</summary>
    const float FaceMargin = 0.5f;

    /// <summary>
    /// How many draws in one look a text waits for before it gets a face, so that a counter that keeps changing, or a
    /// label that grows, shrinks or changes colour, is not painted anew in every frame.
    /// </summary>
    const int SteadyDrawsBeforeFace = 30;

    /// <summary>What a face depends on besides the text: its colours, its scale on the screen and its place in a pixel.</summary>
    readonly record struct Look(SKColor Color, SKColor Outline, Vector2 Scale, SKPoint Phase);

    // The face lies in the world's picture cache, under this layout and the version of its look, which a change of look
    // or a forgotten face moves on, so that the old picture is let go with whatever else is no longer drawn.
    RasterHold faceHold;
    Label? faceLabel;
    int faceVersion, steadyDraws;
    Look faceLook, lastLook;

    static bool IsScaleAndMove(SKMatrix matrix) =>
        matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } && matrix.ScaleX > 0 && matrix.ScaleY > 0;

    SKImage Face(Label label, Look look, float margin)
    {
        if (faceLabel != label || faceLook != look) (faceLabel, faceLook, faceVersion) = (label, look, faceVersion + 1);
        var pixels = (Size + new Vector2(2 * margin)) * look.Scale + Vector2.One;
        return World.Current.Rasters.Get(ref faceHold, this, faceVersion, (int)MathF.Ceiling(pixels.X),
            (int)MathF.Ceiling(pixels.Y), PaintFace);
    }

    static void PaintFace(SKCanvas canvas, TextLayout layout, int version, Vector2 size)
    {
        var (look, margin) = (layout.faceLook, layout.fontSize * FaceMargin);
        canvas.Translate(look.Phase.X, look.Phase.Y);
        canvas.Scale(look.Scale.X, look.Scale.Y);
        layout.DrawRuns(canvas, margin, margin, layout.Size.X, layout.faceLabel!, layout.length, alpha: 1);
    }

    void DrawRuns(SKCanvas canvas, float left, float top, float width, Label label, int shown, float alpha)
    {
        if (label.Outline.Alpha > 0) DrawLayer(outline: true);
        DrawLayer(outline: false);

        void DrawLayer(bool outline)
        {
            foreach (var run in runs)
            {
                if (run.Start >= shown) break;
                var x = left + label.TextAlign.Offset(width - lineWidths[run.Line]) + run.X;
                var baseline = top + (run.Line + 0.5f) * fontSize * LineSpacing + fontSize * 0.36f;
                var paint = outline
                    ? Brush.Stroke(label.Outline.Faded(alpha), fontSize * 0.2f)
                    : Brush.Fill((run.Color ?? label.Color).Faded(alpha));
                run.Draw(canvas, shown - run.Start, x, baseline + (outline ? fontSize * 0.03f : 0), paint);
            }
        }
    }

    static List<Glyph> Shape(string text, float size, Language language)
    {
        List<Glyph> glyphs = [];
        Stack<SKColor> colors = [];
        var at = 0;
        foreach (Match tag in ColorTag().Matches(text))
        {
            Append(text[at..tag.Index]);
            if (tag.Groups[1].Success) colors.Push(SKColor.Parse(tag.Groups[1].Value));
            else colors.TryPop(out _);
            at = tag.Index + tag.Length;
        }
        Append(text[at..]);
        return glyphs;

        void Append(string plain)
        {
            foreach (var rune in plain.EnumerateRunes())
            {
                var font = Fonts.For(rune.Value, size, language);
                glyphs.Add(new(rune, font, colors.Count > 0 ? colors.Peek() : null, font.MeasureText(rune.ToString())));
            }
        }
    }

    void AddLine(List<Glyph> glyphs, int start, int end)
    {
        var x = 0f;
        for (var i = start; i < end;)
        {
            var (first, from, left, text) = (glyphs[i], i, x, new StringBuilder());
            for (; i < end && glyphs[i].Font == first.Font && glyphs[i].Color == first.Color; i++)
            {
                text.Append(glyphs[i].Rune.ToString());
                x += glyphs[i].Width;
            }
            runs.Add(new(text.ToString(), first.Font, first.Color, left, lineWidths.Count, from));
        }
        lineWidths.Add(x);
    }

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6})(?:[0-9A-Fa-f]{2})?>|</color>")]
    private static partial Regex ColorTag();
}
