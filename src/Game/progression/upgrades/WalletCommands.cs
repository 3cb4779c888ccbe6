/*
 * Each command logs its amount and adds it to a menu wallet; Wallets.Credit picks the command by
 * currency, and crystals stop at the largest integer.
 */
namespace Morrowcairn.Game.Progression;

public sealed class IncreaseElixirInMenuCommand(int Value) : Command
{
    protected override void OnExecute()
    {
        Log.Info($"发送增加了灵石命令！增加数量：{Value}");
        MenuArchitecture.Get<IMenuModel>().ElixirNumber.Value += Value;
    }
}

public sealed class IncreaseCrystalInMenuCommand(int Value) : Command
{
    protected override void OnExecute()
    {
        Log.Info($"发送增加仙晶命令！增加数量：{Value}");
        MenuArchitecture.Get<IMenuModel>().CrystalNumber.AddCapped(Value);
    }
}
