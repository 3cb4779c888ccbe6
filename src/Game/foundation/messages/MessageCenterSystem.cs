namespace Morrowcairn.Game.Foundation;

public readonly record struct SystemMessageData(string Message);

public readonly record struct ResourceAcquisitionData(Rgba FontColor, ResourcesType Type, Vector2 DisplayPosition, string Message);

public readonly record struct DamageDisplayData(float DamageValue, Vector2 DisplayPositon, Rgba FontColor);

public readonly record struct HealthBarDisplayData(float CurrentHealthValue, float MaxHealthValue, ICharacter Owner);

/// <summary><paramref name="ID"/> names the beast of a debris reward or the skill of a card, and is ignored otherwise.</summary>
public readonly record struct ResourceAnimationData(int ID, ResourcesType ResourcesType, UIFlyToPosType FlyToPosType);

public enum UIFlyToPosType { None, Menu_Elixir, Menu_Crystal, Menu_Skill, Menu_Jade, SpiritBeast_Elixir, SpiritBeast_Crystal, SpiritBeast_SpiritLeaf }

public interface IMessageCenterSystem
{
    void SystemMessageNotifications(SystemMessageData data);

    void ResourceAcquisitionNotifications(ResourceAcquisitionData data);

    void DamageDisplay(DamageDisplayData data);

    void HealthBarDisPlay(HealthBarDisplayData data);

    void RecycleAllUI();

    void PlayGetResourceUIAnimation(ResourceAnimationData data);
}

/// <summary>The way to everything that floats over the screens.</summary>
public sealed class MessageCenterSystem : GameSystem, IMessageCenterSystem
{
    private IFloatMessageCenterModel mFloatMessageCenterModel = null!;

    private static UIFloatMessagePanel? Panel => Panels.Get<UIFloatMessagePanel>();

    public void SystemMessageNotifications(SystemMessageData data) => Panel?.ShowSystemMessage(data.Message);

    public void ResourceAcquisitionNotifications(ResourceAcquisitionData data) => Panel?.ShowFloatText(data);

    public void DamageDisplay(DamageDisplayData data)
    {
        if (mFloatMessageCenterModel.IsOpenShowDamageEffect.Value)
            Panel?.ShowDamageFloatText(data);
    }

    public void HealthBarDisPlay(HealthBarDisplayData data) => Panel?.ShowHealthBar(data);

    public void RecycleAllUI() => Panel?.RecycleAllUI();

    public void PlayGetResourceUIAnimation(ResourceAnimationData data) => Panel?.PlayGetRewardResourceAnimation(data);

    protected override void OnInit() => mFloatMessageCenterModel = MenuArchitecture.Get<IFloatMessageCenterModel>();
}

/// <summary>Shorthand for the commonest requests to the message centre.</summary>
public static class Messages
{
    private static IMessageCenterSystem Center => MenuArchitecture.Get<IMessageCenterSystem>();

    public static void Show(string message) => Center.SystemMessageNotifications(new SystemMessageData(message));

    /// <summary>Says why something cannot be done, with the sound of a refusal.</summary>
    public static void Refuse(string message)
    {
        Sound.Play("Denied");
        Show(message);
    }

    /// <summary>Flies a reward's icons to its counter.</summary>
    public static void Fly(ResourcesType type, UIFlyToPosType target, int id = 0) => Center.PlayGetResourceUIAnimation(new ResourceAnimationData(id, type, target));

    /// <summary>Floats "+n" beside a currency's icon over a place in the world.</summary>
    public static void Gain(ResourcesType type, Vector2 position, float amount) =>
        Center.ResourceAcquisitionNotifications(new ResourceAcquisitionData(Theme.Gain, type, position, $"+{amount}"));
}
