namespace Mazewarden.LegacyLobby;

/// <summary>Opens an upgrade panel at a tower. The two must have the same anchor.</summary>
sealed class TowerUpgrade : Component
{
    public required Widget towerUpgradePanel { get; init; }
    public required Widget tower { get; init; }

    public void UpGradeTower() => (towerUpgradePanel.Active, towerUpgradePanel.Position) = (true, tower.Position);
}
