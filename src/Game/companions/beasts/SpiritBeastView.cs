namespace Morrowcairn.Game.Companions;

public enum SpiritBeastState { Idle, FlyToTarget, Back }

/// <summary>A beast on the wing: it darts to where a random enemy stands, on to the next, and home once the screen is clear. It only reports contacts.</summary>
public sealed class SpiritBeastView : Component
{
    /// <summary>In degrees a second.</summary>
    private const float MaxAngularSpeed = 360f;

    private const float PositionThreshold = 0.1f;
    private const float TouchRadius = 0.35f;

    private readonly GenericsStateMachine<SpiritBeastState> StateMachine = new();
    private readonly EnemySearch _search = new(50);
    private readonly SpiritBeastFigure Graphic;
    private float MoveSpeed;
    private Vector2 SpawnPosition;

    private SpiritBeastView(SceneObject root)
    {
        Graphic = root.Attach(new SpiritBeastFigure(root, int.Parse(root.Name)));
        root.Attach(new Sensor(TouchRadius, LayerDefine.Mask_Enemy)).Entered.Add(root, OnContact);
        StateMachine.Register(new IdleState(this, StateMachine));
        StateMachine.Register(new FlyToTargetState(this, StateMachine));
        StateMachine.Register(new BackState(this, StateMachine));
    }

    /// <summary>Raised in every state, once for each entry into an enemy's hurt box.</summary>
    public Signal<IEnemy> HitEnemyEvent { get; } = new();

    public SpiritBeastState? State => StateMachine.currentState?.StateType;

    /// <summary>Where the target stood when it was chosen. The beast does not follow it.</summary>
    public Vector2 TargetLastPosition { get; private set; }

    /// <summary>The direction of its nose, which is its own up axis.</summary>
    private Vector2 Heading => Geometry.FromAngle(float.DegreesToRadians(Object.Rotation + 90f));

    public static float GetMinTurnRadius(float moveSpeed) => moveSpeed / MathF.Tau;

    public void OnInit(Vector2 spawnPosition, SpiritBeastModel model)
    {
        (MoveSpeed, SpawnPosition, Position, Object.Active) = (model.FlySpeed, spawnPosition, spawnPosition, true);
        StateMachine.ChangeState(SpiritBeastState.Idle);
    }

    public void OnFixedUpdate() => StateMachine.CurrentSateOnUpdate();

    /// <summary>One fixed step at full speed towards a goal; true if it had arrived before the step.</summary>
    public bool Steer(Vector2 goal)
    {
        var (way, heading) = (goal - Position, Heading);
        var (squared, turnRadius) = (way.LengthSquared(), GetMinTurnRadius(MoveSpeed));

        // Turning towards a goal this close would only orbit it, so the beast flies on and comes round from farther out.
        if (squared > turnRadius * turnRadius)
        {
            const float mostTurn = MaxAngularSpeed * GameTime.FixedStep;
            var turn = Math.Clamp(MathF.IEEERemainder(way.Degrees() - 90f - Object.Rotation, 360f), -mostTurn, mostTurn);
            Object.Rotation = (Object.Rotation + turn) % 360f;
        }
        Position += heading * MoveSpeed * GameTime.FixedStep;
        return squared <= PositionThreshold * PositionThreshold;
    }

    [Template("Resources/SpiritBeastPrefab/5001"), Template("Resources/SpiritBeastPrefab/5002"), Template("Resources/SpiritBeastPrefab/5003")]
    [Template("Resources/SpiritBeastPrefab/5004"), Template("Resources/SpiritBeastPrefab/5011"), Template("Resources/SpiritBeastPrefab/5012")]
    [Template("Resources/SpiritBeastPrefab/5013"), Template("Resources/SpiritBeastPrefab/5021")]
    private static SpiritBeastView Build(SceneObject root) => root.Attach(new SpiritBeastView(root));

    private void OnContact(HitBox box)
    {
        if (box.Owner<IEnemy>() is not { } enemy)
            return;
        if (!enemy.IsDie())
            Sound.Play("BeastStrike");
        HitEnemyEvent.Raise(enemy);
    }

    /// <summary>Aims at one of the living enemies on the screen; false if there is none.</summary>
    private bool FindTarget()
    {
        var screen = Camera.Main.View;
        var targets = _search.InBox(screen.Center, screen.Size);
        if (targets.Count > 0)
            TargetLastPosition = Rng.Pick(targets).HurtCenter;
        return targets.Count > 0;
    }

    private sealed class IdleState(SpiritBeastView owner, GenericsStateMachine<SpiritBeastState> machine)
        : W_AbstractState<SpiritBeastState, SpiritBeastView>(owner, machine)
    {
        public override SpiritBeastState StateType => SpiritBeastState.Idle;

        public override void OnEnter(IStatData? data) => Owner.Graphic.Play("Idle");

        public override void OnUpdate()
        {
            if (Owner.FindTarget())
                Statemachine.ChangeState(SpiritBeastState.FlyToTarget);
        }
    }

    private sealed class FlyToTargetState(SpiritBeastView owner, GenericsStateMachine<SpiritBeastState> machine)
        : W_AbstractState<SpiritBeastState, SpiritBeastView>(owner, machine)
    {
        public override SpiritBeastState StateType => SpiritBeastState.FlyToTarget;

        public override void OnEnter(IStatData? data) => Owner.Graphic.Play("Attack");

        public override void OnUpdate()
        {
            if (Owner.Steer(Owner.TargetLastPosition) && !Owner.FindTarget())
                Statemachine.ChangeState(SpiritBeastState.Back);
        }
    }

    private sealed class BackState(SpiritBeastView owner, GenericsStateMachine<SpiritBeastState> machine)
        : W_AbstractState<SpiritBeastState, SpiritBeastView>(owner, machine)
    {
        public override SpiritBeastState StateType => SpiritBeastState.Back;

        public override void OnUpdate()
        {
            if (!Owner.Steer(Owner.SpawnPosition))
                return;
            (Owner.Position, Owner.Object.Rotation) = (Owner.SpawnPosition, 0f);
            Statemachine.ChangeState(SpiritBeastState.Idle);
        }
    }
}
