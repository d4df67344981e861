namespace Mazewarden.LegacyLobby;

/// <summary>The preference keys that more than one of the older front ends use.</summary>
static class LegacyKeys
{
    /// <summary>A <see cref="LegacyLanguage"/>. The live game keeps its own choice under another key.</summary>
    public static readonly IntKey Language = new("value_language", LegacyLanguage.Korean);

    /// <summary>
    /// Gems: one balance for the chapter lobby and the dungeon lobby. <see cref="Prefs.Add"/> stops at the largest
    /// integer.
    /// </summary>
    public static readonly IntKey Jual = new("jual");

    /// <summary>Sua's gold level in the chapter lobby, and her level on the hero card.</summary>
    public static readonly IntKey SuaLevel = new("Sua_Level", 1);

    /// <summary>Lin's kill bonus on the chapter lobby's card, and also the dungeon launcher's 0-or-1 choice of her.</summary>
    public static readonly IntKey Lin = new("value_Lin");

    /// <summary>Writes the key's default if the key is missing, and returns what it holds.</summary>
    public static int Ensure(this Prefs prefs, IntKey key) => prefs.Has(key) ? prefs[key] : prefs[key] = key.Default;

    public static float Ensure(this Prefs prefs, FloatKey key) => prefs.Has(key) ? prefs[key] : prefs[key] = key.Default;

    /// <summary>Takes the price from a balance, if that covers it.</summary>
    public static bool TrySpend(this Prefs prefs, IntKey balance, int price)
    {
        if (prefs[balance] < price) return false;
        prefs.Add(balance, -price);
        return true;
    }
}
