/*
 * Builds the beasts of a fight and steps them. OnInit indexes the configs by ID and hooks the
 * fixed step; AddSpirit then makes a beast through the factory table, gives it a start point and
 * stores it for OnFixedUpdate to drive.
 */
namespace Morrowcairn.Game.Companions;

public interface ISpiritBeastSystem
{
    IReadOnlyDictionary<int, SpiritBeastBaseInstance> Dic_EquipSpiritBeastInstance { get; }

    /// <summary>Starts a beast at the next free point above its owner.</summary>
    void AddSpirit(IPlayer Owner, int ID, int Level);
}

/// <summary>The beasts of one fight. Their views and effects hang under the fight's root, and go when it does.</summary>
public sealed class SpiritBeastSystem : GameSystem, ISpiritBeastSystem
{
    private const float SpawnDistance = 2f;

    /// <summary>
    /// In degrees. Three points are queued at a time, so a fourth beast starts at 135 again.
    /// </summary>
    private static readonly float[] SpawnAngles = [135f, 90f, 45f];

    private static readonly Dictionary<int, Func<SpiritBeastConfig, SpiritBeastBaseInstance>> Dic_SpiritFactory = new()
    {
        [5001] = config => new CriticalHitSpiritBeastInstance(config),
        [5002] = config => new SpiritPowerSpiritBeastInstance(config),
        [5003] = config => new SpiritLeafSpiritBeastInstance(config),
        [5004] = config => new FreezeSpiritBeast(config),
        [5011] = config => new ThunderStrikesSpiritBeastInstance(config),
        [5012] = config => new ElixirSpiritBestInstance(config),
        [5013] = config => new TenThousandSwordSpiritBeastInstance(config),
        [5021] = config => new TornadoSpiritBeastInstance(config),
    };

    private readonly Dictionary<int, SpiritBeastConfig> Dic_SpiritBeastConfig = [];
    private readonly Dictionary<int, SpiritBeastBaseInstance> _instances = [];
    private readonly Queue<Vector2> SpiritBeastSpawnPosition = [];

    public IReadOnlyDictionary<int, SpiritBeastBaseInstance> Dic_EquipSpiritBeastInstance => _instances;

    public void AddSpirit(IPlayer Owner, int ID, int Level)
    {
        // The points are fixed around the owner's place at the moment of refilling, so the next
        // two beasts use that centre even if the owner has moved.
        if (SpiritBeastSpawnPosition.Count == 0)
            GenerateSpiritBeastSpawnPosition(Owner.HurtCenter);
        if (_instances.ContainsKey(ID))
        {
            Log.Error($"已经包含:{ID},不能重复创建");
            return;
        }
        // Both tables need the ID, or the lookup throws; a new kind of beast therefore needs a
        // config and a factory entry.
        var beast = Dic_SpiritFactory[ID](Dic_SpiritBeastConfig[ID]);
        // Taken only after the duplicate check, so a refused beast uses up no point, and set
        // before OnInit, which passes it to the view.
        beast.SpawnPosition = SpiritBeastSpawnPosition.Dequeue();
        beast.OnInit(Owner, Level);
        // Stored last, so the fixed step never meets a beast whose view has not been created.
        _instances.Add(ID, beast);
    }

    protected override void OnInit()
    {
        Log.Info("<color=orange>灵兽系统初始化</color>");
        // If two configs share an ID, TryAdd keeps the first.
        foreach (var config in AllSpiritBeastConfig.Load().List_SpiritBeastConfig)
            Dic_SpiritBeastConfig.TryAdd(config.ID, config);
        GameTime.OnFixedStep(this, OnFixedUpdate);
    }

    protected override void OnDeinit() => Log.Info("<color=orange>灵兽系统注销</color>");

    private void OnFixedUpdate()
    {
        // Adding to the dictionary during this loop would make it throw, so a beast's step must
        // not lead to AddSpirit.
        foreach (var beast in _instances.Values)
            beast.OnUpdate();
    }

    private void GenerateSpiritBeastSpawnPosition(Vector2 center)
    {
        foreach (var angle in SpawnAngles)
            SpiritBeastSpawnPosition.Enqueue(center + Geometry.FromAngle(float.DegreesToRadians(angle)) * SpawnDistance);
    }
}
