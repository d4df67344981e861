/*
 * Traces the outlines of the play area, its obstacles and the water, and paints them in layers.
 * The Trace methods turn sets of cells into paths through Coastline, in cells with y down, so code
 * that starts from a cell's own coordinates has to negate Y. Height is faked by drawing the same
 * path again further down, with later layers hiding parts of earlier ones, so the order of the
 * calls is part of the picture. Water reaches in under the plateau, so PaintWaters has to come
 * before PaintPlateau. All raggedness comes from the landscape's noise, so every repaint gives the
 * same shapes.
 */
namespace Mazewarden.Battle;

// The play area is a low plateau, and water lies sunk into the wilderness around it.
sealed partial class TerrainPainter
{
    const float CliffHeight = 0.42f;
    const float BankHeight = 0.24f;
    const float Outline = 0.05f;
    const float FringeSize = 0.2f;

    readonly SKPath plateau;
    readonly SKPath waters;
    readonly SKPath rubble;

    SKPath TracePlateau() => Coastline.Around(land.Map.Cells.Where(land.IsLand).ToHashSet(), Margin, roundness: 1);

    /// <summary>The verge beyond the last cell: narrow over water, which would otherwise shrink to a ditch.</summary>
    float Margin(Vector2 point)
    {
        var ragged = land.Noise.Rolling(point, 0.7f);
        // Probes one point towards each side. The nudge of 0.1 sideways keeps a probe off the line
        // between two cells: from the corner (0.5, 0.5) the four fall in (1, 1), (1, 0), (0, 0)
        // and (0, 1).
        var overWater = Landscape.Sides
            .Select(side => Cell.At(point + side.Center * 0.4f + new Vector2(side.Y, -side.X) * 0.1f))
            .Any(cell => land.Map[cell] is Terrain.Water or Terrain.Bridge);
        // The verge is 0.02 to 0.1 cells wide over water and 0.16 to 0.34 elsewhere.
        return overWater ? 0.02f + 0.08f * ragged : 0.16f + 0.18f * ragged;
    }

    /// <summary>Darker ground under the obstacles, which ties a row of them into one barrier.</summary>
    SKPath TraceRubble() => Coastline.Around(
        land.Map.Cells.Where(cell => land.Map[cell] == Terrain.Obstacle).ToHashSet(),
        point => 0.06f + 0.12f * land.Noise.Rolling(point, 0.6f), roundness: 1);

    /// <summary>
    /// Land that touches wilderness is left out, since water under it could bulge out past the
    /// plateau. A floating island has no water, so its path is empty.
    /// </summary>
    SKPath TraceWaters()
    {
        // Water reaches in under the plateau, so that no strip of wilderness shows between the two.
        var under = land.Map.Cells.Where(land.IsLand)
            .Where(cell => Landscape.Around(cell).Any(land.Water.Contains) && !Landscape.Around(cell).Any(land.IsWild));
        return Coastline.Around(
            land.Water.Concat(under).ToHashSet(), point => 0.15f + 0.25f * land.Noise.Rolling(point, 1.3f), roundness: 4);
    }

    void PaintWaters(SKCanvas canvas)
    {
        // Strokes are centred on the outline and the water covers their inner half, which leaves
        // 0.22 of shore and 0.05 of dark line outside.
        Draw(canvas, waters, Look.Shore, width: 0.44f);
        Draw(canvas, waters, Look.Cliff.Mixed(Ink, 0.7f), width: 2 * Outline);
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(waters, antialias: true);
        canvas.DrawColor(Look.Cliff.Mixed(Ink, 0.25f));
        // The second clip is the same shape moved down. Where the two don't overlap, along the
        // northern shores, the bank colour stays visible as a strip 0.24 high. Moving back
        // afterwards keeps the clip but puts the drawing in its usual place.
        canvas.Translate(0, BankHeight);
        canvas.ClipPath(waters, antialias: true);
        canvas.Translate(0, -BankHeight);
        Cover(canvas, "water");
        PaintFoam(canvas, waters, BankHeight);
        // The plateau's foam lies at the foot of its cliff, and the clip keeps it on the water.
        PaintFoam(canvas, plateau, CliffHeight);
        foreach (var cell in bridges) FillSquare(canvas, cell.Center + new Vector2(0.22f, -CliffHeight), Ink.WithAlpha(60));
    }

    void PaintFoam(SKCanvas canvas, SKPath shore, float down)
    {
        Draw(canvas, shore, Look.Foam.WithAlpha((byte)(Look.Foam.Alpha / 4)), width: 0.7f, down);
        Draw(canvas, shore, Look.Foam, width: 0.24f, down);
    }

    void PaintPlateau(SKCanvas canvas)
    {
        // Skips all the work when the plateau is out of view. The larger vertical allowance covers
        // what hangs below it: roots reach up to 2.8 cells under a cell's centre.
        if (!SKRect.Inflate(plateau.Bounds, 1, 4).IntersectsWith(canvas.LocalClipBounds)) return;
        if (Look.Floats) PaintRoots(canvas);
        else Draw(canvas, plateau, Look.Dusk.WithAlpha(60), down: CliffHeight + 0.2f);
        // The cliff lies outside the plateau's outline, so it must be painted before the clip
        // below.
        PaintCliff(canvas);

        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(plateau, antialias: true);
        Cover(canvas, "ground");
        foreach (var cell in land.Map.Cells.Where(land.Map.IsBuildable))
        {
            if ((cell.X + cell.Y) % 2 == 0) FillSquare(canvas, cell.Center, Look.Dusk.WithAlpha(11));
        }
        Draw(canvas, rubble, Look.Dusk.WithAlpha(48));
        PaintProps(canvas, scenery.Paving);
        // The clip hides the outer half of both strokes, leaving a soft band of 0.22 and a bright
        // one of 0.08 inside the edge.
        Draw(canvas, plateau, Look.Rim.WithAlpha(70), width: 0.44f);
        Draw(canvas, plateau, Look.Rim, width: 0.16f);
    }

    /// <summary>
    /// Works from the foot up: each fill is shifted less than the last and covers all but its
    /// lowest strip. This leaves a dark foot, a plain face and a shaded band under the rim, about
    /// 0.13, 0.17 and 0.13 high.
    /// </summary>
    void PaintCliff(SKCanvas canvas)
    {
        var edge = Look.Cliff.Mixed(Ink, 0.8f);
        for (var down = CliffHeight; down > 0; down -= CliffHeight / 3) Draw(canvas, plateau, edge, 2 * Outline, down);
        Draw(canvas, plateau, Look.Cliff.Mixed(Ink, 0.25f), down: CliffHeight);
        Draw(canvas, plateau, Look.Cliff, down: CliffHeight * 0.7f);
        using (new SKAutoCanvasRestore(canvas))
        {
            // Cracks run past the foot of the cliff, so they are clipped to the plateau's shape at
            // that depth.
            canvas.Translate(0, CliffHeight);
            canvas.ClipPath(plateau, antialias: true);
            canvas.Translate(0, -CliffHeight);
            PaintCracks(canvas);
        }
        Draw(canvas, plateau, Look.Cliff.Mixed(Ink, 0.35f), down: CliffHeight * 0.3f);
        Draw(canvas, plateau, edge, 2 * Outline);
        if (!Look.IsSoft) return;
        // The dark beads are wider by twice the outline, so a line of 0.05 shows around the bright
        // ones painted over them.
        PaintFringe(canvas, edge, FringeSize + 2 * Outline);
        PaintFringe(canvas, Look.Rim, FringeSize);
    }

    /// <summary>Turf or snow that bulges over the edge: a string of beads, half hidden by the ground.</summary>
    void PaintFringe(SKCanvas canvas, SKColor color, float size)
    {
        // Lengths alternate between dash and gap and repeat every 1.31 cells, out of step with the
        // grid. Both passes start at the same phase, so their beads coincide.
        using var beads = SKPathEffect.CreateDash([0.1f, 0.24f, 0.01f, 0.22f, 0.18f, 0.25f, 0.01f, 0.3f], 0);
        // Cloned so that the dash effect stays off the paint that Brush hands out.
        using var paint = Brush.Stroke(color, size).Clone();
        paint.PathEffect = beads;
        canvas.DrawPath(plateau, paint);
    }

    /// <summary>
    /// The cliff face shows only where land has none to its south, because height is drawn
    /// downwards.
    /// </summary>
    IEnumerable<Cell> SouthEdge => land.Map.Cells.Where(cell => land.IsLand(cell) && !land.IsLand(cell.Offset(0, -1)));

    void PaintCracks(SKCanvas canvas)
    {
        var paint = Brush.Stroke(Ink.WithAlpha(80), 0.04f);
        foreach (var cell in SouthEdge)
        {
            for (var half = 0; half < 2; half++)
            {
                // One crack falls in each half of the cell, 0.11 to 0.39 from its middle, and the
                // two lean towards each other.
                var x = land.Noise.Fork(half).Near(cell, 0.14f).X + half * 0.5f - 0.25f;
                canvas.DrawLine(x, -cell.Y + 0.5f, x + 0.08f - half * 0.16f, -cell.Y + 1.3f, paint);
            }
        }
    }

    /// <summary>The broken rock that hangs under a floating island.</summary>
    void PaintRoots(SKCanvas canvas)
    {
        // The deeper, darker layer comes first, so that the shorter one stands in front of it.
        foreach (var (depth, shade) in new[] { (1.9f, 0.45f), (1.1f, 0.1f) })
        {
            using var spikes = new SKPathBuilder();
            foreach (var cell in SouthEdge)
            {
                var tip = land.Noise.Fork((int)(depth * 10)).Near(cell, 0.3f);
                var (top, bottom) = (0.6f - cell.Y, 0.6f - tip.Y + depth);
                var middle = (top + bottom) / 2;
                // Each spike is 1.1 cells wide at the top, so neighbours overlap and merge into
                // one mass.
                spikes.AddPoly(
                [
                    new(cell.X - 0.55f, top), new(cell.X + 0.55f, top), new(cell.X + 0.42f, middle), new(tip.X, bottom),
                    new(cell.X - 0.36f, middle + 0.1f),
                ]);
            }
            using var shape = spikes.Detach();
            // The outline goes under the fill, which hides the lines between overlapping spikes.
            Draw(canvas, shape, Look.Dusk, 2 * Outline);
            Draw(canvas, shape, Look.Cliff.Mixed(Ink, shade));
        }
    }
}
