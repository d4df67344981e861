namespace Mazewarden.LegacyLobby;

/// <summary>The hero carousel. It sits on the row of heroes, snaps to the nearest, and chooses that one if owned.</summary>
sealed class swipe : Component
{
    /// <summary>The share of the way to its goal that a position or a size goes in one frame.</summary>
    const float Pull = 0.1f;

    const float ClickSnapSeconds = 1;
    const float CentredScale = 1, CentredImageScale = 1.2f, AsideScale = 0.8f;

    static readonly Words NotOwned = new("구매가 필요한 헌터입니다", "Unlock this hunter first");

    /// <summary>For the images of the heroes at the sides, and for that of the centred one.</summary>
    public required SKColor[] colors;

    public required ScrollView scrollbar;

    /// <summary>The row of small buttons, one for each hero.</summary>
    public required Widget imageContent;

    /// <summary>The caption.</summary>
    public required Label ChoiceSelect;

    /// <summary>Where the player left the carousel, 0 to 1.</summary>
    float scroll_pos;

    /// <summary>Where each hero is centred.</summary>
    float[] pos = [];

    /// <summary>A click on a small button is being followed, and for how long it has been.</summary>
    bool runIt;
    float time;

    int btnNumber;
    int BuyRai, BuyLin, BuySiu, BuyLyu, BuyResRona;

    /// <summary>Where the last frame left the view; only the wheel moves it from there without a press.</summary>
    float shown;

    /// <summary>The small button that was clicked last.</summary>
    public Button? takeTheBtn { get; private set; }

    float Spacing => 1f / (pos.Length - 1);

    /// <summary>The hero nearest to <see cref="scroll_pos"/>; -1 exactly between two.</summary>
    int Centred => Array.FindIndex(pos, at => Math.Abs(scroll_pos - at) < Spacing / 2);

    public void WhichBtnClicked(Button button)
    {
        btnNumber = button.Parent!.Children.Index().First(sibling => sibling.Item == button).Index;
        (takeTheBtn, time, scroll_pos, runIt) = (button, 0, pos[btnNumber], true);
    }

    protected override void OnStart() => ChoiceSelect.Text = DungeonHero.Sua.ChosenCaption.Current;

    protected override void OnFrame()
    {
        if (pos.Length != Entity.Children.Count) PlaceItems();
        FollowWheel();
        if (runIt)
        {
            GecisiDuzenle();
            time += Time.Delta;
            if (time > ClickSnapSeconds) (time, runIt) = (0, false);
        }

        if (World.Input.Held) scroll_pos = Math.Clamp(scrollbar.Share, 0, 1);
        else if (Centred >= 0) scrollbar.Share = float.Lerp(scrollbar.Share, pos[Centred], Pull);
        shown = scrollbar.Share;

        if (Centred < 0) return;
        CharecterTextSet(Centred);
        Highlight(Centred);
    }

    void PlaceItems()
    {
        pos = new float[Entity.Children.Count];
        for (var i = 0; i < pos.Length; i++) pos[i] = i * Spacing;
    }

    // A notch of the wheel is shorter than a hero is wide, so the snap would only pull it back.
    void FollowWheel()
    {
        const float LeastMove = 0.01f;
        var moved = scrollbar.Share - shown;
        if (World.Input.Held || World.Input.Released || Math.Abs(moved) < LeastMove) return;
        scroll_pos = Math.Clamp(scroll_pos + Math.Sign(moved) * Math.Max(Math.Abs(moved), Spacing), 0, 1);
        runIt = false;
    }

    /// <summary>Draws the view towards the hero whose button was clicked.</summary>
    void GecisiDuzenle()
    {
        if (Centred >= 0) scrollbar.Share = float.Lerp(scrollbar.Share, pos[btnNumber], Math.Clamp(Time.Delta, 0, 1));
    }

    /// <summary>Chooses the hero at that place if owned, and says so.</summary>
    void CharecterTextSet(int index)
    {
        if (index >= DungeonHero.All.Count) return;
        SetBuyC();
        var launcher = CharacterSet.Instance;
        Action? choose = index switch
        {
            0 => launcher.ChoiceSua,
            1 when BuyRai == 1 => launcher.ChoiceRai,
            2 when BuyLin == 1 => launcher.ChoiceLin,
            3 when BuySiu == 1 => launcher.ChoiceSiu,
            4 when BuyLyu == 1 => launcher.ChoiceLyu,
            5 when BuyResRona == 1 => launcher.ChoiceRes,
            _ => null,
        };
        ChoiceSelect.Text = (choose is null ? NotOwned : DungeonHero.All[index].ChosenCaption).Current;
        choose?.Invoke();
    }

    /// <summary>Reads which heroes are owned.</summary>
    void SetBuyC() => (BuyRai, BuyLin, BuySiu, BuyLyu, BuyResRona) = DungeonHero.BoughtFlags(Prefs);

    void Highlight(int centred)
    {
        for (var i = 0; i < pos.Length; i++)
        {
            var image = (Button)imageContent.Children[i];
            Resize(Entity.Children[i], i == centred ? CentredScale : AsideScale);
            Resize(image, i == centred ? CentredImageScale : AsideScale);
            var color = colors[i == centred ? 1 : 0];
            if (image.Surface is { } surface && surface.Fill != color) image.Surface = surface with { Fill = color };
        }

        static void Resize(Entity entity, float scale) => entity.Scale = Vector2.Lerp(entity.Scale, new(scale), Pull);
    }
}
