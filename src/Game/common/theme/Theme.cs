namespace Mazewarden.Common;

/// <summary>The one look of every screen: colours, sizes and surfaces, in canvas units.</summary>
static class Theme
{
    public const float Step = 16;
    public const float SmallText = 28, BodyText = 34, HeadingText = 44, TitleText = 56;
    public const float ButtonHeight = 104;

    public static readonly SKColor Ink = new(0xFF2B2140);
    public static readonly SKColor Dark = new(0xFF2A2547);
    public static readonly SKColor Light = new(0xFF3A3463);
    public static readonly SKColor Rim = new(0xFF6A5FA8);
    public static readonly SKColor Text = new(0xFFFFF6E5);
    public static readonly SKColor Muted = new(0xFFB8B0D6);
    public static readonly SKColor Gold = new(0xFFFFC94A);
    public static readonly SKColor Go = new(0xFF4CC66B);
    public static readonly SKColor Danger = new(0xFFF0575A);
    public static readonly SKColor DudAzode = new(0xFF59D5F2);

    /// <summary>A window or a bar that stands free on a picture.</summary>
    public static readonly Surface Panel = new(Dark, 36) { Edge = new(0xFF1A142E), Rim = Rim, Shadow = 12 };

    /// <summary>An item within a panel.</summary>
    public static readonly Surface Card = new(Light) { Rim = Light.Mixed(Rim, 0.5f), RimWidth = 3, Shadow = 6 };

    /// <summary>The chosen one of several cards or tabs.</summary>
    public static readonly Surface ChosenCard = Card with { Fill = Light.Mixed(Rim, 0.35f), Rim = Gold, RimWidth = 5 };

    /// <summary>A sunken field: behind a figure, a list or a bar.</summary>
    public static readonly Surface Well = new(new SKColor(0xFF1E1A36), 20);

    /// <summary>A small translucent plate behind a number or a caption that stands on a picture.</summary>
    public static readonly Surface Pill = new(Dark.WithAlpha(0xE6), 100) { Rim = Rim, RimWidth = 3 };

    public static readonly Surface PlainButton = Raised(new(0xFF6B5BC4));
    public static readonly Surface GoButton = Raised(Go);
    public static readonly Surface GoldButton = Raised(new(0xFFF2AE30));
    public static readonly Surface DangerButton = Raised(Danger);

    public static Surface Raised(SKColor color) =>
        new(color, 28) { Edge = Ink, Rim = color.Mixed(SKColors.White, 0.3f), RimWidth = 3, Lip = 10, Shadow = 6, Gloss = 0.12f };

    /// <summary>The filled part of a <see cref="Slider"/>.</summary>
    public static Surface Bar(SKColor color) => new(color, 16) { Gloss = 0.25f };

    public static SKColor ColorOf(JobLine line) => line switch
    {
        JobLine.Soldier => new(0xFFE2574C),
        JobLine.Archer => new(0xFF5DBB63),
        JobLine.Magic => new(0xFF8E6BE8),
        JobLine.Shooter => new(0xFFF2A33A),
        _ => Gold,
    };

    public static SKColor ColorOf(Job job) => job.IsHero ? Gold : ColorOf(job.Line);

    public static Art EmblemOf(JobLine line) =>
        line == JobLine.None ? "ui/line-hero" : $"ui/line-{line.ToString().ToLowerInvariant()}";

    public static Art EmblemOf(Job job) => EmblemOf(job.IsHero ? JobLine.None : job.Line);
}
