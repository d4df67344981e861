namespace Mazewarden.LegacyLobby;

// The two draws.
sealed partial class MainMaueController
{
    /// <summary>The sponsor's offer of free gold.</summary>
    public required Widget gachaPanel { get; init; }
    public required Label text_GachaEX { get; init; }

    /// <summary>The results of this visit's draws.</summary>
    public required GachaResultsDialog Panel_getactive { get; init; }

    /// <summary>The last draw's roll.</summary>
    public int randomValue { get; private set; }

    /// <summary>How many results have not been taken yet.</summary>
    public int value_getcha { get; private set; }

    public void GachaMoney100() => Grant(ChapterKeys.Money, GachaPrize.AC_Gold100.Gold);
    public void GachaMoney300() => Grant(ChapterKeys.Money, GachaPrize.AC_Gold300.Gold);
    public void GachaMoney500() => Grant(ChapterKeys.Money, GachaPrize.AC_Gold500.Gold);
    public void GachaMoney1000() => Grant(ChapterKeys.Money, GachaPrize.AC_Gold1000.Gold);
    public void GachaMoney3000() => Grant(ChapterKeys.Money, GachaPrize.AC_Gold3000.Gold);
    public void GachaMoney10000() => Grant(ChapterKeys.Money, GachaPrize.AC_Gold10000.Gold);
    public void GachaJual200() => Grant(LegacyKeys.Jual, GachaPrize.AC_Jual200.Gems);
    public void GachaJual400() => Grant(LegacyKeys.Jual, GachaPrize.AC_Jual400.Gems);
    public void GachaJual800() => Grant(LegacyKeys.Jual, GachaPrize.AC_Jual800.Gems);

    /// <summary>The sponsor's gift: the price of one normal draw.</summary>
    public void PlusMoney() => Grant(ChapterKeys.Money, GachaPrize.Price);

    /// <summary>The normal draw, for gold.</summary>
    public void GetchaNomal()
    {
        GachaPanelFasle();
        Draw(ChapterKeys.Money, GachaPrize.Normal);
    }

    /// <summary>The premium draw, for gems.</summary>
    public void GetchaJual() => Draw(LegacyKeys.Jual, GachaPrize.Premium);

    /// <summary>Takes one result; with none left, closes the panel.</summary>
    public void Getchafalse()
    {
        if (value_getcha > 0) value_getcha--;
        else Panel_getactive.Hide();
    }

    public void AdClick()
    {
        if (LegacyLanguage.IsKnown(value_language))
            text_GachaEX.Text = new Words("광고를 불러오고 있습니다!", "calling for a advertisement! Please wait a moment!").Current;
        gachaPanel.Active = true;
    }

    public void GachaPanelFasle() => gachaPanel.Active = false;

    /// <summary>Rolls twice and keeps the second.</summary>
    public void RandomGacha()
    {
        World.Random.Next(GachaPrize.Rolls);
        randomValue = World.Random.Next(GachaPrize.Rolls);
    }

    void Draw(IntKey currency, Func<int, GachaPrize> prizeOf)
    {
        Panel_getactive.Open();
        var paid = Prefs.TrySpend(currency, GachaPrize.Price);
        MoneyChange();
        if (!paid) return;

        RandomGacha();
        var prize = prizeOf(randomValue);
        prize.Grant(this);
        value_getcha++;
        Panel_getactive.AddResult(prize);
    }
}
