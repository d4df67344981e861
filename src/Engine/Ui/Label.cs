namespace Mazewarden.Engine;

/// <summary>Text that wraps to its width, and shrinks when its box is still too small.</summary>
public class Label(string text = "") : Widget
{
    /// <summary>The smallest size that still reads well; text that needs less counts as overflowing.</summary>
    public const float ReadableSize = 28;
    const float SmallestSize = 16;

    readonly Dictionary<(float Size, float Width, bool Phrased), TextLayout> layouts = [];
    string content = text;
    Func<string>? localized;
    int languageVersion;
    TextLayout? fitted;
    float fittedSize;

    /// <summary>Setting it makes the text a literal one that no longer follows the language.</summary>
    public string Text
    {
        get
        {
            FollowLanguage();
            return content;
        }
        set
        {
            localized = null;
            Show(value);
        }
    }

    /// <summary>What the player can read now: without tags, and as far as it has been typed.</summary>
    public string PlainText =>
        TextLayout.WithoutTags(Text) is var plain && Revealed < 1 ? plain[..(int)(plain.Length * Revealed)] : plain;

    /// <summary>Whether it was last drawn as a copy of a picture of its text.</summary>
    internal bool DrawsFace => fitted?.HasFace == true;

    /// <summary>The lines as the last layout broke them.</summary>
    public IEnumerable<string> Lines => fitted?.Lines ?? [];

    public float FontSize { get; set; } = 34;
    public SKColor Color { get; set; } = new(0xFF, 0xF6, 0xE5);
    public SKColor Outline { get; set; }
    public Align TextAlign { get; set; } = Align.Center;
    public Align TextVertical { get; set; } = Align.Center;
    public bool Wraps { get; init; } = true;

    /// <summary>The share of the characters that are shown, for typing.</summary>
    public float Revealed { get; set; } = 1;

    public override bool Overflows => fittedSize < Math.Min(ReadableSize, FontSize);

    /// <summary>Shows a term's translation, now and after every change of language.</summary>
    public Label SetTerm(string term, params object[] arguments) =>
        SetLocalized(() => arguments.Length == 0 ? World.Current.Texts[term] : World.Current.Texts.Format(term, arguments));

    /// <summary>Shows what the function gives, and asks it again after every change of language.</summary>
    public Label SetLocalized(Func<string> source)
    {
        (localized, languageVersion) = (source, World.Current.Texts.Version);
        Show(source());
        return this;
    }

    protected override Vector2 MeasureContent(float maxWidth) => Layout(FontSize, maxWidth).Size;

    protected override void ArrangeContent(SKRect box)
    {
        var room = new Vector2(box.Width, box.Height);
        var previous = fitted;
        for (fittedSize = FontSize; !(fitted = Fitting(fittedSize)).Fits(room) && fittedSize > SmallestSize;)
            fittedSize -= 2;
        if (previous != fitted) previous?.ForgetFace();
        base.ArrangeContent(box);

        // Lines that end at a phrase can take one more line; where that one does not fit, they fill up again.
        TextLayout Fitting(float size) => Layout(size, room.X) is var phrased && (phrased.Fits(room) || !phrased.Phrased)
            ? phrased
            : Layout(size, room.X, phrased: false);
    }

    protected override void Paint(SKCanvas canvas, float alpha) => fitted?.Draw(canvas, Padding.Shrink(Bounds), this, alpha);

    void Show(string value)
    {
        if (value != content) ForgetLayouts();
        content = value;
    }

    void FollowLanguage()
    {
        if (languageVersion == World.Current.Texts.Version) return;
        languageVersion = World.Current.Texts.Version;
        ForgetLayouts();
        if (localized is not null) content = localized();
    }

    void ForgetLayouts()
    {
        foreach (var layout in layouts.Values) layout.ForgetFace();
        layouts.Clear();
    }

    TextLayout Layout(float size, float maxWidth, bool phrased = true)
    {
        const int MostKept = 48;
        FollowLanguage();
        var key = (size, Wraps ? MathF.Round(maxWidth) : float.PositiveInfinity, phrased);
        if (layouts.TryGetValue(key, out var layout)) return layout;
        if (layouts.Count > MostKept) ForgetLayouts();
        return layouts[key] = new(content, size, key.Item2, World.Current.Texts.Current, phrased);
    }
}
