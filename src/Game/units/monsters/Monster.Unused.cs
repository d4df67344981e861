namespace Mazewarden.Units;

// Operations for animation events and tools; the battle calls none of them.
sealed partial class Monster
{
    const string DownFlag = "MonsterDown";
    const float StuckSeconds = 5;

    Vector2? lastCheckedAt;

    public Vector2 MonsterPos => Position;

    /// <summary>Kills it and takes it off the field at once.</summary>
    public void Die()
    {
        if (!isDead) Kill();
        Release();
    }

    /// <summary>Sets the animation and the facing for a move between two points.</summary>
    public void Animate(Vector2 from, Vector2 to)
    {
        anim.SetFlag(MonsterTemplate.IdleFlag, moveStop);
        anim.SetFlag(DownFlag, !moveStop && to.Y <= from.Y);
        if (!moveStop && to.X != from.X) Face(MathF.Sign(to.X - from.X));
    }

    /// <summary>After a while, kills a monster that stands exactly where it stood at the last such check.</summary>
    public IEnumerator<Wait> MonsterDeda()
    {
        yield return Wait.Seconds(StuckSeconds);
        if (lastCheckedAt == Position && !isDead)
        {
            BeginDeath();
            SoundPlay.instance.SoundPlay_MonsterDead();
        }
        lastCheckedAt = Position;
    }
}
