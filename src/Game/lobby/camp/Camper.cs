/*
 * Draws a figure that rests until a tap sends its animation to Practise. That state loops with no
 * next one, so each tap also starts a routine to end it.
 */
namespace Mazewarden.Lobby;

/// <summary>Someone idling in the camp, who practises for a while when tapped.</summary>
sealed class Camper : Button
{
    const string Practise = "Attack";

    static readonly AnimationGraph Moods = new(
        [new(AnimationDlay.Idle, 1, Loops: true), new(Practise, 1, Loops: true)],
        new Transition(Practise) { Trigger = Practise });

    readonly Animation mood;
    readonly float side;

    public Camper(float side, bool facesLeft) : base(null)
    {
        (this.side, Width, Height, Scale) = (side, side * 0.55f, side * 0.7f, new(facesLeft ? -1 : 1, 1));
        mood = Attach(new Animation(Moods));
        var (effect, rest) = (Attach(new Effect { ani = mood }), Attach(new AnimationDlay()));
        OnClick(effect.buttons, Practise).OnClick(() =>
        {
            // Stops the routine of an earlier tap, which would otherwise cut the new practice
            // short.
            rest.StopRoutines();
            rest.Run(rest.EndAnim());
        });
    }

    /// <summary>None leaves the place empty.</summary>
    public Figure? Figure
    {
        get;
        set => (field, Active) = (value, value is not null);
    }

    protected override void Paint(SKCanvas canvas, float alpha)
    {
        // The figure's square is larger than the button: at side 370 the button is 203.5 by 259.
        // It is placed so that the feet stand on the button's bottom edge.
        var box = SKRect.Create(Bounds.MidX - side / 2, Bounds.Bottom - side * Figure.FeetLevel, side, side);
        var (motion, progress) = mood.State.Name == Practise
            ? (FigureMotion.Attack, mood.Progress)
            : (FigureMotion.Rest, FigureSprite.RestProgress(Bounds.MidX));
        Figure?.Draw(canvas, box, motion, progress, (int)(side * UserInterface.PixelsPerUnit * 1.5f), Brush.Image(alpha));
    }
}
