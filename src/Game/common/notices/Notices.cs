/*
 * Shows two sorts of trouble in the overlay. What the save went through at loading is told once,
 * at the start, in dialogs; a refused font gets a dialog when a frame finds one. A failing write
 * is a lasting state instead, so each frame compares it with the last failure shown and switches a
 * single banner on or off.
 */
namespace Mazewarden.Common;

/// <summary>Tells the player about trouble with the save or the fonts, in front of whichever scene is open.</summary>
sealed class Notices : Component
{
    const string FontPackage = "fonts-noto-cjk";

    static readonly Surface Banner = Theme.Pill with { Rim = Theme.Danger };

    Widget? writeFailingNotice;
    Label? writeFailingMessage;
    SaveFailure? shownFailure;

    protected override void OnStart()
    {
        if (Prefs.RestoredFromBackup) Tell("saveNotice", Kit.Body("Notice/BackupUsed"));
        if (Prefs.StartedOver) Tell("saveNotice", Kit.Body("Notice/StartedOver"));
        if (Prefs.KeptBackup is { } kept) Tell("saveNotice", Kit.Body("Notice/BackupKept", Path.GetFileName(kept)));
    }

    protected override void OnFrame()
    {
        if (Texts.TakeRefused() is { } language) Tell("fontNotice", Kit.Body("Notice/NoFont", language, FontPackage));
        var failure = Prefs.WriteFailure;
        // The text is set only when the failure changes. shownFailure survives a successful write,
        // so if an equal failure returns, the banner reappears with its old text, which still
        // fits.
        if (failure is not null && failure != shownFailure)
        {
            // Label and banner are built at the first failure and reused afterwards. The label
            // comes first because the banner wraps it.
            writeFailingMessage ??= Kit.Body("Notice/WriteFailing");
            writeFailingNotice ??= World.Ui.Overlay.Add(WriteFailingBanner(writeFailingMessage));
            var term = failure.Cause switch
            {
                SaveFailureCause.DiskFull => "Notice/DiskFull",
                SaveFailureCause.ReadOnly => "Notice/ReadOnly",
                _ => "Notice/WriteFailing",
            };
            writeFailingMessage.SetTerm(term, failure.Place ?? "");
            shownFailure = failure;
        }
        // Runs in every frame, since this is also what hides the banner once the failure is gone.
        writeFailingNotice?.Active = failure is not null;
    }

    static void Tell(string name, Label message) =>
        World.Ui.Overlay.Add(Kit.Message("Notice/Title", message.Named(name), "ui/warning")).Show();

    /// <summary>No dialog: the game goes on beneath it, and it goes when a write succeeds.</summary>
    static Panel WriteFailingBanner(Label message) => new(Banner, Kit.Amount("ui/warning", message))
    {
        BlocksPointer = false,
        Anchor = Anchor.Top,
        Margin = 10 * Theme.Step,
        Padding = new(2 * Theme.Step, Theme.Step),
    };
}
