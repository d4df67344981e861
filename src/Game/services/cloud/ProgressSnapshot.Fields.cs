/*
 * Lists a snapshot's integer fields in one walk, which hands a visitor each field's document name,
 * its preference key and a reference to its value. The rest of the class passes in visitors that
 * fill the fields from the preferences or a document, or copy them out again, so all directions
 * agree on names and keys. The walk must fill the two summon counts before the text records are
 * read, because they set how many records there are.
 */
namespace Mazewarden.Services;

// The document's integer fields: what each is called there, and the key that it mirrors.
sealed partial class ProgressSnapshot
{
    /// <summary>The tutorial and the twenty stages.</summary>
    const int StageRows = MapNumber.StageCount + 1;

    /// <summary>
    /// Row 0 is the tutorial and row n is stage n, so twenty stages take 21 rows.
    /// </summary>
    readonly int[] ClearMap = new int[StageRows];
    /// <summary>
    /// The second index is the variant less one: variant 1 of stage 3 is at [3, 0].
    /// </summary>
    readonly int[,] ClearMapHard = new int[StageRows, MapNumber.HardVariantCount];
    readonly int[] ClearMap_Boss = new int[MapNumber.BossCount];

    /// <summary>The DudAzode balance, not the skill tree's coins.</summary>
    int value_Coin;

    /// <summary>The tiers claimed on each achievement track.</summary>
    int A_0, A_1, A_2, A_3, A_4, A_5, A_6, A_7, A_8, A_9, A_10;

    int orbLevel_0, orbLevel_1, orbLevel_2, orbLevel_3, orbLevel_4, orbLevel_5, orbLevel_6;
    int orbLevel_7, orbLevel_8, orbLevel_9, orbLevel_10, orbLevel_11, orbLevel_12, orbLevel_13;
    int Purchase_lang, Purchase_Siu, Purchase_Kai, Purchase_Jun;
    int ClearMap_XP, ClearMap_XP_BestWave, ClearMap_Infi1_BestWave, ClearMap_Infi2_BestWave;
    int SummonCount, HeroSummonCount;

    /// <summary>
    /// The value goes by reference, so that one walk serves both directions: a visitor may assign
    /// the field or only read it.
    /// </summary>
    delegate void NumberVisit(string field, IntKey key, ref int value);

    void EachNumber(NumberVisit visit)
    {
        // This field does not take its key's name, so it bypasses Mirror. If the name changed,
        // stored documents would read as a balance of 0, since a missing field counts as 0.
        visit("Coin", Keys.DudAzode, ref value_Coin);
        Mirror(visit, Keys.SummonCount, ref SummonCount);
        Mirror(visit, Keys.HeroSummonCount, ref HeroSummonCount);
        Mirror(visit, Keys.HeroPurchased(2), ref Purchase_lang);
        Mirror(visit, Keys.HeroPurchased(3), ref Purchase_Siu);
        Mirror(visit, Keys.HeroPurchased(4), ref Purchase_Kai);
        Mirror(visit, Keys.HeroPurchased(5), ref Purchase_Jun);
        EachTier(visit);
        EachOrb(visit);
        EachMap(visit);
    }

    void EachTier(NumberVisit visit)
    {
        Tier(0, ref A_0);
        Tier(1, ref A_1);
        Tier(2, ref A_2);
        Tier(3, ref A_3);
        Tier(4, ref A_4);
        Tier(5, ref A_5);
        Tier(6, ref A_6);
        Tier(7, ref A_7);
        Tier(8, ref A_8);
        Tier(9, ref A_9);
        Tier(10, ref A_10);

        void Tier(int track, ref int value) => Mirror(visit, Keys.AchievementTier(track), ref value);
    }

    void EachOrb(NumberVisit visit)
    {
        Orb(0, ref orbLevel_0);
        Orb(1, ref orbLevel_1);
        Orb(2, ref orbLevel_2);
        Orb(3, ref orbLevel_3);
        Orb(4, ref orbLevel_4);
        Orb(5, ref orbLevel_5);
        Orb(6, ref orbLevel_6);
        Orb(7, ref orbLevel_7);
        Orb(8, ref orbLevel_8);
        Orb(9, ref orbLevel_9);
        Orb(10, ref orbLevel_10);
        Orb(11, ref orbLevel_11);
        Orb(12, ref orbLevel_12);
        Orb(13, ref orbLevel_13);

        // The document's name is built from the number, so orb 13 is "Orb13" whatever its key is
        // called.
        void Orb(int orb, ref int value) => visit($"Orb{orb}", Keys.OrbLevel(orb), ref value);
    }

    void EachMap(NumberVisit visit)
    {
        for (var stage = 0; stage < StageRows; stage++)
        {
            Mirror(visit, Keys.Clears(new(stage)), ref ClearMap[stage]);
            for (var variant = 1; variant <= MapNumber.HardVariantCount; variant++)
            {
                // The tutorial's hard clears have keys of their own, while stages from 1 up reach
                // theirs through a map number.
                var key = stage == 0 ? Keys.TutorialHardClears(variant) : Keys.Clears(MapNumber.Hard(stage, variant));
                Mirror(visit, key, ref ClearMapHard[stage, variant - 1]);
            }
        }
        // Ranks count from 1 and the array from 0, so rank 1 is kept at index 0.
        for (var rank = 1; rank <= MapNumber.BossCount; rank++)
            Mirror(visit, Keys.Clears(MapNumber.Boss(rank)), ref ClearMap_Boss[rank - 1]);
        Mirror(visit, Keys.Clears(MapNumber.Experience), ref ClearMap_XP);
        Mirror(visit, Keys.BestWave(MapNumber.Experience), ref ClearMap_XP_BestWave);
        Mirror(visit, Keys.BestWave(MapNumber.Infinite1), ref ClearMap_Infi1_BestWave);
        Mirror(visit, Keys.BestWave(MapNumber.Infinite2), ref ClearMap_Infi2_BestWave);
    }

    /// <summary>Visits a field that has the name of its key.</summary>
    static void Mirror(NumberVisit visit, IntKey key, ref int value) => visit(key.Name, key, ref value);
}
