using Mazewarden.Services;

namespace Mazewarden.LegacyLobby;

/// <summary>The language buttons and the login panel.</summary>
sealed class OptionPanelManager : Component
{
    [ThreadStatic] static OptionPanelManager? latest;

    public static OptionPanelManager instance => latest ?? throw new InvalidOperationException("The chapter lobby is not open.");

    public required Label text_Language { get; init; }
    public required Label text_Login { get; init; }
    public required Widget Panel_login { get; init; }
    public required Button LoginButton { get; init; }
    public required Widget LoginFailure { get; init; }

    /// <summary>1 when the player was signed in at the start.</summary>
    public int Logintrue { get; private set; }

    public void ClickKorea() => Choose(LegacyLanguage.Korean);

    public void ClickEng() => Choose(LegacyLanguage.English);

    /// <summary>Asks the game services, so that the flag that the live game trusts is only set by a real sign-in.</summary>
    public void SignIn()
    {
        LoginButton.Interactable = false;
        CloudClient.Instance.Authenticate(this, success =>
        {
            (LoginButton.Interactable, LoginFailure.Active) = (true, !success);
            if (success) LogInSucsses();
        });
    }

    public void LogInSucsses()
    {
        Prefs[Keys.Logintrue] = 1;
        Panel_login.Active = false;
    }

    protected override void OnCreate() => latest = this;

    protected override void OnStart()
    {
        WritePrompts(LegacyLanguage.English); // Whatever the language, so that a newcomer can find the way.
        Logintrue = Prefs.Ensure(Keys.Logintrue);
        if (Logintrue != 1) Panel_login.Active = true;
    }

    void Choose(int language)
    {
        Prefs[LegacyKeys.Language] = language;
        ChareterManger.instance.ChangeText();
        TextChangeC.instance.TextSet();
        MainMaueController.instance.TextChange();
        WritePrompts(language);
    }

    void WritePrompts(int language)
    {
        text_Language.Text = new Words("언어를 선택해주세요!", "Choose your Language").In(language);
        text_Login.Text = new Words("로그인을 부탁합니다!\n로그인을 하지 않으면 기기변경 시 저장이 되지 않습니다!", "Please, Log In").In(language);
    }
}
