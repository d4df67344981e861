using Mazewarden.Playtest;

namespace Mazewarden.Tests;

public sealed class NoticesTests
{
    [Fact]
    public void A_restored_backup_is_announced_once()
    {
        using var folder = new TempFolder();
        using (var first = new Playthrough(new() { DataDir = folder.Path }, Playthrough.Veteran(Language.English)))
            first.Restart(); // The second start makes the backup.
        File.WriteAllText(folder["prefs.db"], "damaged");

        using var game = new Playthrough(new() { DataDir = folder.Path });
        game.Wait(0.5);
        Assert.Contains("backup was loaded", game.Read("saveNotice"));
        game.Press("ok");
        Assert.False(game.IsShown("saveNotice"));

        game.Restart();
        Assert.False(game.IsShown("saveNotice"));
    }

    [Fact]
    public void A_failing_write_is_shown_until_one_succeeds()
    {
        using var folder = new TempFolder();
        using var game = new Playthrough(new() { DataDir = folder.Path }, Playthrough.Veteran(Language.English));
        game.Prefs.Flush();
        foreach (var (from, to, shown) in new[] { ("prefs.db", "away", true), ("away", "prefs.db", false) })
        {
            File.Move(folder[from], folder[to]);
            game.Prefs.Add(new IntKey("counter"), 1);
            game.Prefs.Flush();
            game.Step();
            Assert.Equal(shown, game.IsShown("writeFailingNotice"));
        }
    }

    [Fact]
    public void A_language_without_a_font_gives_English_and_names_the_package()
    {
        using var game = Playthrough.Start();
        game.World.Texts.CanShow = _ => false;
        game.World.Texts.Current = Language.Korean;
        game.Wait(0.5);

        Assert.Equal(Language.English, game.World.Texts.Current);
        Assert.Matches("No Korean font.*fonts-noto-cjk", game.Read("fontNotice"));
    }
}
