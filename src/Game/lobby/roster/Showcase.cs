namespace Mazewarden.Lobby;

/// <summary>A lit field in a unit's colour, with its emblem in the corner, on which its picture is shown off.</summary>
sealed class Showcase : Widget
{
    const float CheerSeconds = 0.6f;

    readonly Widget exhibit;
    readonly Picture rays = new("effects/rays") { Alpha = 0.22f, Covers = true };
    readonly Picture flash = new("effects/glow") { Alpha = 0 };
    readonly Picture emblem = new Picture(null, 72).At(Anchor.TopLeft, 12);
    Surface field = Theme.Well;

    public Showcase(Widget exhibit)
    {
        this.exhibit = exhibit;
        AddAll(rays.At(Anchor.Fill, 8), exhibit, flash, emblem);
    }

    public Showcase Dress(Job job)
    {
        field = new(FieldColor(job), 20) { Rim = Theme.ColorOf(job), RimWidth = 4 };
        emblem.Art = Theme.EmblemOf(job);
        return this;
    }

    /// <summary>A flash and a bounce, for a level or a class gained in front of the player.</summary>
    public void Cheer()
    {
        if (!IsLive) return;
        flash.StopTweens();
        flash.Animate(1, 0, CheerSeconds, alpha => flash.Alpha = alpha);
        exhibit.Pop();
    }

    protected override void Paint(SKCanvas canvas, float alpha) => field.Stamp(canvas, Bounds, alpha);

    // Darkened gold turns to mud, so the heroes keep it for the rim and each has a colour of its own.
    static SKColor FieldColor(Job job) => job.Code switch
    {
        Job.Sua => new(0xFFB85C94),
        Job.Lang => new(0xFF2F8A72),
        Job.Siu => new(0xFF3A72BE),
        Job.Kai => new(0xFFA83E4E),
        Job.Junwoo => new(0xFF6446B4),
        _ => Theme.ColorOf(job).Mixed(Theme.Dark, job.Line == JobLine.Shooter ? 0.22f : 0.38f),
    };
}
