/*
 * Puts a saved wall or unit back on this tile without the taps and payment of normal play.
 * LoadTileSet raises the wall through the same RaiseWall as a purchase, so its delayed path check
 * still runs. LoadHunterSet first has Arm find the unit's record and hand it to the game, and only
 * then places the unit. Records come from the preferences, except for the four normal jobs, whose
 * records are made on the spot. Both paths add to the game's lists of placed things, as a purchase
 * does.
 */
namespace Mazewarden.Battle;

// Rebuilding the wall and the unit of a saved run, free of charge.
sealed partial class TileMapManager
{
    /// <summary>
    /// Job codes from here up are heroes, looked up in the hero slots; 99 and below are hunters.
    /// </summary>
    const int FirstHeroCode = 100;

    /// <summary>The record made for the normal hunter last restored here.</summary>
    Character? currentCharacter;

    // The records found for the unit last restored here.
    Character? _currentCharacter;
    Hero? _currentHero;

    public void LoadTileSet(Cell tilePos)
    {
        // A tile that already has its wall is left alone, so a repeated call raises no second one.
        if (SetWall) return;
        Game.MapButtonDown2(tilePos);
        // The wall goes up on this tile's own cell, not on tilePos, so the caller must pick the
        // tile that matches. If tt finds the way blocked, it takes the wall down again.
        RaiseWall(tt);
    }

    /// <summary>A unit whose record has gone is left out, and the tile stays as it is.</summary>
    public void LoadHunterSet(Vector2 tilePos2, int summerOrder, int jobcode)
    {
        Log.Debug("LoadHunterSet 호출됨. SetHunter 설정 중...");
        if (setHunter)
        {
            Log.Warning($"A second saved unit on {Cell} is skipped.");
            return;
        }
        // This comes before any change to the tile, so a failed lookup leaves nothing to undo.
        if (!Arm(summerOrder, jobcode)) return;
        Log.Debug("소환시작");
        // Forgets a first tap, which would otherwise let the next single tap count as the second.
        _select = false;
        Game.SetHunter(tilePos2.X, tilePos2.Y, Prefs[Keys.Reindex]);
        Game.placedUnits.Add(new(tilePos2, summerOrder, jobcode));
        // From here TakesTool is false, so the tile takes no second unit and its wall cannot be
        // sold.
        setHunter = true;
        Log.Debug($"SetHunter 설정 완료: {setHunter}");
        Log.Debug($"SetHunter 값 확인 후 함수 종료: {SetHunter}");
    }

    static Character? ParseCharacterData(string data) => Character.Parse(data)?.WithinReach();

    static Hero? ParseHeroData(string data) => Hero.Parse(data)?.WithinReach();

    static Character? ReadHunter(int order)
    {
        var key = Keys.Character(order);
        var text = Prefs[key];
        // An empty entry counts as no record and passes without a warning; only text that fails to
        // parse is reported.
        if (text.Length == 0) return null;

        Log.Debug($"{key.Name} 데이터: {text}");
        var record = ParseCharacterData(text);
        if (record is null) Log.Warning($"ParseCharacterData 실패. Raw Data: {text}");
        else Log.Debug($"{key.Name} 파싱 성공: {record}");
        return record;
    }

    /// <summary>
    /// Slots count from 1, and the first hero that matches both the summon order and the job is
    /// taken.
    /// </summary>
    static Hero? LoadHeroData(int summerOrder, int jobcode)
    {
        for (var slot = 1; slot <= Job.Heroes.Count; slot++)
        {
            var hero = ParseHeroData(Prefs[Keys.Hero(slot)]);
            // A slot that does not parse gives null, which equals no order, so the search moves on
            // and jobCode is never read from null.
            if (hero?.summonOrder == summerOrder && hero.jobCode == jobcode) return hero;
        }
        Log.Warning($"Hero 데이터 없음. summerOrder: {summerOrder}, jobcode: {jobcode}");
        return null;
    }

    /// <summary>
    /// Finds the unit's record and passes it to the game, or returns false when there is none. One
    /// of the two fields is always cleared, so a record from an earlier restore cannot be mistaken
    /// for this one.
    /// </summary>
    bool Arm(int summerOrder, int jobcode)
    {
        var isHero = jobcode >= FirstHeroCode;
        _currentHero = isHero ? LoadHeroData(summerOrder, jobcode) : null;
        _currentCharacter = isHero ? null : LoadCharacterData(summerOrder, jobcode);
        if (_currentHero is not null) Game.SaveHeroData(_currentHero);
        else if (_currentCharacter is not null) Game.SaveChracterData(_currentCharacter);
        else
        {
            var loader = isHero ? nameof(LoadHeroData) : nameof(LoadCharacterData);
            Log.Warning($"{loader} 반환값이 null입니다. summerOrder: {summerOrder}, jobcode: {jobcode}");
            return false;
        }
        return true;
    }

    Character? LoadCharacterData(int summerOrder, int jobcode)
    {
        Log.Debug($"LoadCharacterData 호출됨: summerOrder={summerOrder}, jobcode={jobcode}");
        // Normal hunters are told apart by job alone: the summon order is ignored and nothing is
        // read from the preferences.
        switch (jobcode)
        {
            case Job.NormalSoldier: return SetChracter_Nomal_Solider();
            case Job.NormalArcher: return SetChracter_Nomal_Acher();
            case Job.NormalMage: return SetChracter_Nomal_Magic();
            case Job.NormalShooter: return SetChracter_Nomal_Shooter();
        }

        var hunterCount = RecordText.HunterCount(Prefs);
        Log.Debug($"총 캐릭터 수: {hunterCount}");
        for (var order = 1; order <= hunterCount; order++)
        {
            // Missing or unreadable records are skipped, not fatal. Order is only the place in the
            // store; the summon order and job inside the record decide the match.
            if (ReadHunter(order) is not { } record || record.summonOrder != summerOrder || record.jobCode != jobcode) continue;
            Log.Debug($"조건 일치: summerOrder={summerOrder}, jobcode={jobcode}, Character={record}");
            return record;
        }
        // Also reached when the count is zero. Arm turns the null into a refusal.
        Log.Warning($"Character 데이터 없음. summerOrder: {summerOrder}, jobcode: {jobcode}");
        return null;
    }

    /// <summary>
    /// Like its three siblings, makes a fresh record for its job and remembers it in
    /// currentCharacter.
    /// </summary>
    Character SetChracter_Nomal_Solider() => currentCharacter = Character.Normal(Job.NormalSoldier);

    Character SetChracter_Nomal_Acher() => currentCharacter = Character.Normal(Job.NormalArcher);

    Character SetChracter_Nomal_Magic() => currentCharacter = Character.Normal(Job.NormalMage);

    Character SetChracter_Nomal_Shooter() => currentCharacter = Character.Normal(Job.NormalShooter);
}
