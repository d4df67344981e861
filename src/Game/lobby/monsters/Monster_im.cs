namespace Mazewarden.Lobby;

/// <summary>The monster preview: the pictures of a round's monsters, and the explanation of the one that is tapped.</summary>
sealed class Monster_im : Component
{
    /// <summary>Raised with the type of the monster that is now explained.</summary>
    public event Action<int>? Explained;

    /// <summary>By monster type.</summary>
    public required IReadOnlyList<Widget> MonsterImage { get; init; }

    public required Label Text_monster { get; init; }
    public string translationKey { get; private set; } = "";

    /// <summary>Shows the monsters of the stored round.</summary>
    public void monsterImageActve()
    {
        if (MonsterRounds.Of(Prefs[Keys.MonsterRound]) is null) Prefs[Keys.MonsterRound] = MonsterRounds.First;
        MonsterImage.ShowOnly(null);
        foreach (var type in MonsterRounds.Of(Prefs[Keys.MonsterRound])!) MonsterActive(type);
    }

    public void MonsterEx(int n)
    {
        translationKey = $"a_monster/monster_imformation_{n}";
        Text_monster.SetTerm(translationKey);
        Explained?.Invoke(n);
    }

    void MonsterActive(int index) => MonsterImage[index].Active = true;
}
