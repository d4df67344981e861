namespace Mazewarden.Lobby;

enum SlotType { None, Slot1, Slot2 }

/// <summary>A widget that holds one thing. It takes drops, and does nothing with them.</summary>
abstract class DropTarget(SlotType type) : Component
{
    public SlotType type { get; } = type;

    /// <summary>What it holds, if anything.</summary>
    public Entity? Icon() => Entity.Children.FirstOrDefault();

    protected override void OnCreate() => ((Widget)Entity).Dropped += static _ => { };
}

sealed class Slot() : DropTarget(SlotType.Slot1)
{
    public void OnDrop2(Entity item) => Entity.Add(item).LocalPosition = Vector2.Zero;
}

sealed class Slot1() : DropTarget(SlotType.Slot2);

/// <summary>Keeps a screen's slots together under their names. It has no behaviour.</summary>
sealed class SlotPanel : Component
{
    public Entity? Panel_SpawnCheck { get; init; }
    public Entity? Slot0 { get; init; }
    public Entity? Slot_infi { get; init; }
    public Entity? Slot1 { get; init; }
    public Entity? Slot2 { get; init; }
    public Entity? Slot3 { get; init; }
    public Entity? Slot4 { get; init; }
    public Entity? Slot5 { get; init; }
    public Entity? Slot6 { get; init; }
    public Entity? Slot7 { get; init; }
    public Entity? Slot8 { get; init; }
    public Entity? Slot9 { get; init; }
    public Entity? Slot10 { get; init; }
    public Entity? Slot_D1 { get; init; }
    public Entity? Slot_D2 { get; init; }
}
