namespace Mazewarden.Battle;

// Gold and lives.
sealed partial class GameManager
{
    // The gold as shown in the status panel, the wall tool and the placement panel.
    public required Label moneyText { get; init; }
    public required Label moneyText1 { get; init; }
    public required Label moneyText2 { get; init; }

    public required Label livesText { get; init; }
    public required Label text_WallCost { get; init; }

    /// <summary>The run's gold.</summary>
    public int InGameMony { get; set; }

    /// <summary>The run's lives.</summary>
    public int InGamelife { get; set; }

    /// <summary>The price of the next wall.</summary>
    public int WallPurchaseCost { get; set; } = 1;

    public void TextChange()
    {
        moneyText.Text = moneyText1.Text = moneyText2.Text = $"{InGameMony}G";
        text_WallCost.Text = $"{WallPurchaseCost}G";
        livesText.Text = $"{InGamelife}";
    }

    /// <summary>Pays wave gold.</summary>
    public void PlusMoney(int a) => ChangeGold(RunRules.Income(map, a));

    /// <summary>Pays kill gold.</summary>
    public void MoneyChange(int a) => ChangeGold(RunRules.Income(map, a));

    /// <summary>Pays a refund, which no map changes.</summary>
    public void PlusMoneyWall(int a) => ChangeGold(a);

    public void MinusMoney(int a) => ChangeGold(-a);

    public void MinusLife(int a)
    {
        if (IsDecided) return;
        InGamelife = Math.Max(0, InGamelife - a);
        if (InGamelife == 0) GameOver();
        TextChange();
    }

    public void Pluslife(int a)
    {
        InGamelife += a;
        TextChange();
    }

    void ChangeGold(int amount)
    {
        InGameMony = (int)Math.Clamp((long)InGameMony + amount, 0, int.MaxValue);
        TextChange();
    }
}
