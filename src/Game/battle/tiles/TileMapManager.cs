namespace Mazewarden.Battle;

/// <summary>The button over one buildable cell: it buys and sells the cell's wall and takes the armed unit.</summary>
sealed partial class TileMapManager : Component
{
    /// <summary>The scale of the range preview for each point of range.</summary>
    public const float RangeScale = 100;

    const float PathCheckDelay = 0.1f;

    /// <summary>The first tap of a purchase or placement has been made.</summary>
    bool _select;

    /// <summary>The first tap of a sale has been made.</summary>
    bool _select2;

    Cell lastPlacedTilePosition;
    Routine pathCheck;

    /// <summary>This tile's own fade of the shared wall warning, while it runs.</summary>
    Routine warningCoroutine;

    /// <summary>The map of the player's walls.</summary>
    public required TileMap tilemap { get; init; }

    /// <summary>The tile that stands for a wall in it.</summary>
    public required string tile { get; init; }

    public bool SetWall { get; set; }
    public bool setHunter { get; set; }
    public bool SetHunter { get => setHunter; set => setHunter = value; }

    public Cell Cell => Cell.At(Position);

    /// <summary>Whether the tool in hand can be used on this tile.</summary>
    public bool TakesTool => !setHunter && SetWall == (Game.WallSell || Game.value_tower == Placement.UnitOnWall);

    static GameManager Game => GameManager.Instance;

    public void PlaceTiles()
    {
        Game.FinishRestore(); // A tap acts on the whole of a resumed field, as it will stand.
        Select();
        if (Game.WallSell) TowerDelete();
        else if (Game.value_tower != Placement.Wall) TapForUnit();
        else if (Prefs[Keys.AutoWall] != 1) TapForWall();
    }

    /// <summary>Makes this tile the selection, which shows the unit that stands on it.</summary>
    public void Select()
    {
        Game.clickObject = Entity;
        Game.MapButtonDown();
    }

    /// <summary>Runs the path check now if it is still waiting.</summary>
    public void FinishPathCheck()
    {
        if (!pathCheck.IsRunning) return;
        pathCheck.Stop();
        tt();
    }

    protected override void OnCreate() => ((Button)Entity).OnClick(PlaceTiles);

    protected override void OnFrame()
    {
        if (Game is not { wallSet: true, IsDragging: true, WallSell: false } || Prefs[Keys.AutoWall] != 1) return;
        if (Cell.At(World.Camera.ToWorld(World.Input.Pointer)) == Cell) DetectDraggedButtons();
    }

    static void DetectDraggedButtons() => World.Ui.UnderPointer?.Get<TileMapManager>()?.AutoPlaceTiles();

    static void PayForWall() => Game.MinusMoney(Game.WallPurchaseCost++);

    /// <summary>Starts this tile's fade of the wall warning over; the fades that other tiles started run on.</summary>
    public void Warning(string term)
    {
        warningCoroutine.Stop();
        warningCoroutine = Game.warning_text.StartFade(term);
    }

    /// <summary>True on the second tap; the first only marks the tile.</summary>
    bool Confirms(float range)
    {
        _select = !_select;
        if (!_select) return true;
        Game.Select_CheckImage.Position = Position;
        Game.Select_Range.Scale = new(range * RangeScale);
        return false;
    }

    void TapForUnit()
    {
        Game.SettleWalls(); // No unit may be put on a wall that is about to be refused.
        if (!TakesTool || !Confirms(Game.Save_AR2)) return;
        Game.Select_CheckImage.Position = GameManager.Parked;
        if (Game.InGameMony < Game.HunterPurchaseCost)
        {
            Game.Warning_Hunter();
            return;
        }
        Game.MinusMoney(Game.HunterPurchaseCost);
        Game.SetHunter2(Position.X, Position.Y, Prefs[Keys.Reindex]);
        setHunter = true;
        Game.placedUnits.Add(new(Position, Game.save_summonOrder, Game.save_jobCode));
    }

    void TapForWall()
    {
        if (!TakesTool || !Confirms(range: 0) || Game.InGameMony < Game.WallPurchaseCost) return;
        PayForWall();
        RaiseWall(tt);
    }

    void AutoPlaceTiles()
    {
        Game.FinishRestore();
        if (Game.value_tower != Placement.Wall || !TakesTool) return;
        if (Game.InGameMony < Game.WallPurchaseCost) Warning("Battle/NoGold");
        else if (!tilemap.Has(Cell.X, Cell.Y)) InstallWall(Cell);
    }

    void InstallWall(Cell tilePosition)
    {
        PayForWall();
        lastPlacedTilePosition = tilePosition;
        RaiseWall(tt2, onePerCell: true);
    }

    /// <summary>Marks the wall for sale, or sells it.</summary>
    void TowerDelete()
    {
        if (!TakesTool) return;
        _select2 = !_select2;
        Game.Select_SellImage.Position = _select2 ? Position : GameManager.Parked;
        if (!_select2) RefundWall();
    }

    /// <summary>A dragged wall adds no record where the save has one for its cell.</summary>
    void RaiseWall(Action check, bool onePerCell = false)
    {
        Game.Select_CheckImage.Position = GameManager.Parked;
        if (!onePerCell || !Game.placedTiles.Exists(record => record.position == Cell))
            Game.placedTiles.Add(new(Cell, TileData.Wall));
        tilemap[Cell.X, Cell.Y] = tile;
        pathCheck = After(PathCheckDelay, check);
        SetWall = true;
        _select = false;
    }

    void RefundWall()
    {
        pathCheck.Stop();
        Game.WallPurchaseCost = Math.Max(0, Game.WallPurchaseCost - 1);
        Game.PlusMoneyWall(Game.WallPurchaseCost);
        tilemap[Cell.X, Cell.Y] = null;
        Game.RemoveTileData(Cell.X, Cell.Y, TileData.Wall);
        SetWall = _select = false; // A sale has cleared its own mark; a refused wall keeps one made for its sale.
    }

    /// <summary>The path check of a tapped or restored wall.</summary>
    void tt()
    {
        if (RefuseIfBlocking()) Log.Debug("해당 좌표에 타일을 배치할 수 없습니다. 경로가 없습니다.");
    }

    /// <summary>The path check of a dragged wall.</summary>
    void tt2()
    {
        if (RefuseIfBlocking()) Log.Debug($"🚨 타일 삭제 완료: {lastPlacedTilePosition}");
    }

    bool RefuseIfBlocking()
    {
        var finder = Game.aStarAlgorithm;
        var isOpen = finder.PathFindingINT() == ASTARAL.Found
            && finder.PathFindingINT2() == ASTARAL.Found
            && finder.PathFindingINT4() == ASTARAL.Found;
        if (isOpen) return false;
        RefundWall();
        Warning("Battle/Blocked");
        return true;
    }

    /// <summary>Redraws a cell of the wall map a moment from now. The game itself has no need to.</summary>
    public IEnumerator<Wait> RefreshTileAfterDelay(Cell tilePos)
    {
        yield return Wait.Seconds(0.05f);
        tilemap.Refresh(tilePos.X, tilePos.Y);
        Log.Debug($"🔄 타일 새로고침 완료: {tilePos}");
    }
}
