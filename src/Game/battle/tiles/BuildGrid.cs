/*
 * Draws a plate on each tile where a tap with the current tool would count, and a white frame on
 * the one under the pointer. Two instances share the work: each handles only tiles whose wall
 * state matches its own, and the one for walls lifts its plates to the wall tops. Draw picks one
 * look for the whole frame and has PaintPlate make a single picture of it, which is then drawn on
 * all the fitting tiles. Frame is also used by ConfirmMark.
 */
namespace Mazewarden.Battle;

/// <summary>In build mode, lights up the cells that take the tool in hand, and frames the one under the pointer.</summary>
sealed class BuildGrid : Visual
{
    const float CellSide = 0.86f;

    readonly bool onWalls;

    /// <summary>One grid lies on the ground, another on the tops of the walls.</summary>
    public BuildGrid(bool onWalls)
    {
        this.onWalls = onWalls;
        Layer = onWalls ? DrawLayer.Standing + 1 : DrawLayer.Floor;
    }

    enum Look { ForWall, ForUnit, ForSale }

    public override void Draw(in WorldPainter painter)
    {
        var game = GameManager.Instance;
        if (!game.IsBuilding) return;
        // Selling comes first, because the wall tool is still the placement in force while it
        // sells.
        var look = game.WallSell ? Look.ForSale : game.value_tower == Placement.Wall ? Look.ForWall : Look.ForUnit;
        var pixels = (int)MathF.Round(painter.RasterScale);
        var plate = World.Rasters.Get(this, (int)look, pixels, pixels, PaintPlate);
        var lift = new Vector2(0, onWalls ? WallsView.TopHeight : 0);
        var hovered = World.Ui.UnderPointer?.Get<TileMapManager>();
        foreach (var tile in game.Tiles.Values)
        {
            // TakesTool already leaves out tiles that hold a unit; the wall test leaves the rest
            // to the other grid.
            if (tile.SetWall != onWalls || !tile.TakesTool) continue;
            painter.Draw(plate, tile.Position + lift, Vector2.One);
            if (tile == hovered) Frame(painter, tile.Position + lift, SKColors.White);
        }
    }

    /// <summary>Outlines a cell boldly.</summary>
    public static void Frame(in WorldPainter painter, Vector2 centre, SKColor color)
    {
        var box = painter.ToScreen(centre, new(0.96f));
        var (corner, line) = (painter.PixelsPerUnit * 0.16f, painter.PixelsPerUnit * 0.07f);
        painter.Canvas.DrawRoundRect(box, corner, corner, Brush.Fill(color.Faded(0.4f)));
        // The ink line is twice as wide and goes first, so the coloured line on top leaves an ink
        // border on both sides. At 100 pixels a cell that is 14 under 7, or 3.5 showing on each
        // side.
        painter.Canvas.DrawRoundRect(box, corner, corner, Brush.Stroke(Theme.Ink, line * 2));
        painter.Canvas.DrawRoundRect(box, corner, corner, Brush.Stroke(color, line));
    }

    static void PaintPlate(SKCanvas canvas, BuildGrid grid, int look, Vector2 size)
    {
        // The guarded arm must stay above the plain one for units, or the colour for wall tops
        // would never be reached. The last arm serves ForWall.
        var (color, strength) = (Look)look switch
        {
            Look.ForSale => (Theme.Danger, 0.4f),
            Look.ForUnit when grid.onWalls => (Theme.Go.Mixed(SKColors.White, 0.2f), 0.6f),
            Look.ForUnit => (Theme.Gold.Mixed(SKColors.White, 0.4f), 0.24f),
            _ => (SKColors.White, 0.18f),
        };
        // The margin on each side: a plate 100 pixels wide leaves 100 * 0.14 / 2 = 7, and corners
        // of radius 14.
        var inset = size.X * (1 - CellSide) / 2;
        var box = new SKRect(inset, inset, size.X - inset, size.Y - inset);
        canvas.DrawRoundRect(box, 2 * inset, 2 * inset, Brush.Fill(color.Faded(strength)));
        canvas.DrawRoundRect(box, 2 * inset, 2 * inset, Brush.Stroke(color.Faded(2 * strength), size.X / 28));
    }
}
