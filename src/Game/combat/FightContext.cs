namespace Morrowcairn.Game.Combat;

/// <summary>The running fight's player and root, reachable from anywhere.</summary>
public sealed class FightContext
{
    public static FightContext Instance => Runtime.Singleton<FightContext>();

    /// <summary>The player, for code that only runs during a fight.</summary>
    public static IPlayer Player => Instance.PlayerInstance ?? throw new InvalidOperationException("No fight is running.");

    /// <summary>The root, for code that only runs during a fight.</summary>
    public static GameRoot Root => Instance.mGameRoot ?? throw new InvalidOperationException("No fight is running.");

    public IPlayer? PlayerInstance { get; private set; }

    public GameRoot? mGameRoot { get; private set; }

    /// <summary>A hidden effect from a template, which goes when the fight does.</summary>
    public static T CreateEffect<T>(string template) where T : class => Templates.Create<T>(template, Root.SkillEffect, active: false);

    public void SetContext(IPlayer player, GameRoot root) => (PlayerInstance, mGameRoot) = (player, root);

    public void SetInBackGroundTextMessage(string text) => mGameRoot?.SetInBackGroundText(text);

    /// <summary>Destroys the player and the root, if there are any, and leaves the context empty.</summary>
    public void Dispose()
    {
        PlayerInstance?.mTransform.Destroy();
        mGameRoot?.Object.Destroy();
        (PlayerInstance, mGameRoot) = (null, null);
    }
}
