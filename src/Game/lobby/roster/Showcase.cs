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
        var color = Theme.ColorOf(job);
        field = new(color.Mixed(Theme.Dark, job.IsHero ? 0.55f : 0.45f), 20) { Rim = color, RimWidth = 4 };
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

    protected override void Paint(SKCanvas canvas, float alpha) => field.Paint(canvas, Bounds, alpha);
}
