/*
 * Stacks three figures with their icons and attaches an alarm that watches the lives. The alarm
 * compares GameManager's count with that of the frame before, and animates the label on a drop.
 */
namespace Mazewarden.Battle;

/// <summary>Gold, lives and the wave, at a glance.</summary>
sealed class StatusPanel : Panel
{
    const float IconSide = 64;

    public StatusPanel() : base(Theme.Panel)
    {
        Padding = new(28, 20);
        Add(new Column(Line("ui/gold", Gold), Line("ui/heart", Lives), Line("ui/wave", Wave)) { Gap = 4 });
        Attach(new LifeAlarm { Lives = Lives });
    }

    public Label Gold { get; } = Kit.Number(size: 52, color: Theme.Gold);
    public Label Lives { get; } = Kit.Number(size: 52);
    public Label Wave { get; } = Kit.Number(size: Theme.HeadingText);

    static Row Line(Art icon, Label figure) => new(new Picture(icon, IconSide), figure) { Height = 72 };

    /// <summary>Makes the figure of lives jump and blush whenever one is lost.</summary>
    sealed class LifeAlarm : Component
    {
        const float Seconds = 0.6f;

        int last;

        public required Label Lives { get; init; }

        protected override void OnFrame()
        {
            var now = GameManager.Instance.InGamelife;
            // The count before the first frame is 0, so a normal starting number raises no alarm.
            // Losing three lives within one frame starts one animation.
            if (now < last) Lives.Animate(1, 0, Seconds, Show).InRealTime();
            last = now;
        }

        /// <summary>
        /// At 1 the figure is 1.6 times its size and fully red; at 0 it is back to normal.
        /// </summary>
        void Show(float alarm) => (Lives.Scale, Lives.Color) = (new(1 + 0.6f * alarm), Theme.Text.Mixed(Theme.Danger, alarm));
    }
}
