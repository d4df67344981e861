/*
 * Builds a column with the account's status, an offline note and four buttons, and shows only what
 * suits the current state. The constructor lays it out and ties the refresh to the view, while
 * Bind gives the buttons their actions. The status widgets and the user's id are exposed for other
 * code to set; here they are only placed.
 */
namespace Mazewarden.Services;

/// <summary>The part of the options that shows who is signed in, and leads to the cloud save and to offline play.</summary>
sealed class AccountSection
{
    readonly Widget offlineNote = new Row(new Picture("ui/offline", 56), Kit.Body("Account/OfflineExplained"));
    readonly Row status;
    readonly Button signIn = Kit.Button("Account/SignIn", Theme.GoButton);
    readonly Button signOut = Kit.Button("Account/SignOut");
    readonly Button playOffline = Kit.Button("Account/PlayOffline", icon: "ui/offline");
    readonly Button openSaves = Kit.Button("Cloud/Title", Theme.GoldButton, "ui/cloud").Named("openSaves");

    public AccountSection()
    {
        status = new(SignedIn, SignedOut, UserId.Aligned(Align.End).Growing());
        View = new(status, offlineNote, new Row(openSaves.Growing(), playOffline.Growing(), signIn.Growing(), signOut.Growing()));
        View.Following(_ => ShowWhatApplies());
    }

    public Column View { get; }
    public Widget SignedIn { get; } = Kit.Amount("ui/check", Kit.Body("Account/SignedIn"));
    public Widget SignedOut { get; } = Kit.Amount("ui/offline", Kit.Body("Account/SignedOut"));
    public Label UserId { get; } = new() { FontSize = Theme.SmallText, Color = Theme.Muted, Wraps = false };

    public void Bind(GameCenterManager account, Modal saves)
    {
        signIn.OnClick(account.Login2);
        signOut.OnClick(account.TrySignOut);
        playOffline.OnClick(account.OflineJoin);
        openSaves.OnClick(() => saves.Show());
    }

    /// <summary>
    /// Offline, the note and sign-in show, without status, sign-out or play-offline. Online, the
    /// status and play-offline show, with sign-out or sign-in according to the cloud client. The
    /// button for the saves is left alone.
    /// </summary>
    void ShowWhatApplies()
    {
        var offline = World.Current.Prefs[Keys.Offline] == 1;
        offlineNote.Active = offline;
        status.Active = playOffline.Active = !offline;
        signOut.Active = !offline && CloudClient.Instance.IsSignedIn;
        // The opposite of sign-out, so exactly one of the two is active.
        signIn.Active = !signOut.Active;
    }
}
