namespace Morrowcairn.Game.Skills;

/// <summary>An effect that plays its rig and returns to its pool when the animation reaches <c>endEvent</c>.</summary>
public abstract class PooledEffect<TSelf> : Component where TSelf : PooledEffect<TSelf>
{
    private Pool<TSelf> Pool = null!;

    /// <summary>The rig is the one named like the template.</summary>
    protected PooledEffect(SceneObject root, string endEvent, int order = DrawOrder.Effects)
    {
        mAnimator = root.Attach(new Puppet(root.Name) { Order = order });
        mAnimator.Cued.Add(root, cue =>
        {
            if (cue == endEvent)
                Pool.Return((TSelf)this);
        });
    }

    public Puppet mAnimator { get; }

    /// <summary>A pool of the template that bears the class's name. Its effects go when the fight does.</summary>
    public static Pool<TSelf> CreatePool(int prepared = 0)
    {
        var template = $"Resources/SkillPrefab/{typeof(TSelf).Name}";
        return new Pool<TSelf>(() => FightContext.CreateEffect<TSelf>(template), effect => effect.Object.Active = false, prepared);
    }

    protected void Play(Pool<TSelf> pool, string clip, Vector2 position, float scale = 1f)
    {
        (Pool, Position, Object.Scale, Object.Active) = (pool, position, new Vector2(scale), true);
        mAnimator.Play(clip);
    }
}
