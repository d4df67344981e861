/*
 * Holds the controller's unit members. The methods return at once and change nothing, so a new run
 * goes straight on to its lives and gold.
 */
namespace Mazewarden.Battle;

// Stand-ins until the units land.
sealed partial class GameManager
{
    public float Save_AR2 { get; set; }
    public int HunterPurchaseCost { get; set; }
    public int save_summonOrder { get; set; }
    public int save_jobCode { get; set; }

    public void SetHunter2(float x, float y, int reindex) { }
    public void SetHunter(float x, float y, int reindex) { }
    public void SaveChracterData(Character character) { }
    public void SaveHeroData(Hero hero) { }
    public void Load_NoamlCharacter() { }
    public void LoadAllCharacters() { }
    /// <summary>
    /// StartNewRun skips this on a tutorial map, unlike the two loads above.
    /// </summary>
    public void LoadAllHunter() { }
    public void MapButtonDown() { }
    public void MapButtonDown2(Cell tilePos) { }
    public void FalseRange() { }
    public void ClickTile() { }
    void RestoreSoldiers() { }
}
