/*
 * Shows one farm field and lets its state decide which parts are visible. The constructor builds
 * the fixed parts once, OnInit binds a FieldModel and starts a per-frame tick, and UpdateView
 * switches the parts on and off. UpdateView has to be called again after a change of state,
 * because only the clock's text refreshes by itself. The buttons get no handlers here; UIFarmPanel
 * attaches them.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>One field: its soil, its plants, its clock, and the one button that its state calls for.</summary>
[Template(TemplatePath)]
public sealed class FieldView : Widget
{
    public const string TemplatePath = "Resources/UIPrefab/UIFarm/FieldView";

    /// <summary>
    /// The plant's ID completes this path, so ID 2003 gives "Plant_2003". The result must match a
    /// path registered on BuildPlant, or ShowPlants draws nothing.
    /// </summary>
    private const string PlantPath = "Resources/FarmPlantPrefab/Plant_";

    // From the back row to the front, which is also the order they are drawn in.
    private static readonly Vector2[] Roots = [new(-32, -18), new(44, -18), new(-48, 20), new(30, 20)];

    public readonly Label Time_Text = Kit.Text("", 24, Theme.Paper);
    public readonly Pressable Get_Btn = new();
    public readonly Pressable OpenShop_Btn = new();
    public readonly TextButton UnLock_Btn = new("", fontSize: Theme.Body) { Icon = Atlases.Icon(ResourcesType.Crystal) };
    private readonly Picture _soil = new("Farm/Field_Locked");
    private readonly Picture Grow = new("Farm/Field_Planted");
    private readonly Picture Lock = new("Kit/Lock");
    private readonly Widget PlantGrid = new();
    private readonly Picture _clock = new("Kit/Pill");
    /// <summary>
    /// The time left until the clock's text is written again. At zero or below, the next TickClock
    /// writes it.
    /// </summary>
    private float timeTick;

    public FieldView()
    {
        Size = new Vector2(240, 170);
        Add(_soil.Pinned(Anchors.Center));
        Add(Grow.Pinned(Anchors.Center));
        Add(PlantGrid.Fill());
        Add(Lock.Pinned(Anchors.Center, 0, -10));

        Add(_clock.Sized(172, 40).Pinned(Anchors.Center, 0, 58)).Add(Kit.Icon("Icon/Clock", 42).Pinned(Anchors.Left, 18));
        _clock.Add(Time_Text.Fill(40, 0, 10, 2));

        Add(UnLock_Btn.Sized(176, 68).Pinned(Anchors.Center, 0, 8)).Add(Kit.Outlined("开垦", Theme.Body).Sized(120, 34).Pinned(Anchors.Top, 0, -18));
        Add(OpenShop_Btn.Fill()).Add(new Picture("Kit/Plus").Pinned(Anchors.Center, 0, -14));
        OpenShop_Btn.Add(Kit.Outlined("播种", Theme.Body).Sized(120, 34).Pinned(Anchors.Center, 0, 56));

        Add(Get_Btn.Fill()).Add(Kit.Outlined("可收获", Theme.Body, Theme.PaleGold).Sized(120, 34).Pinned(Anchors.Center, 0, 56));
        // The bubble starts at height -54 and bobs to -66 and back without end, to draw the eye to
        // a ripe field.
        var sickle = Get_Btn.Add(new Picture("Kit/Bubble") { Blocks = true }.Sized(76, 76).Pinned(Anchors.Center, 108, -54));
        sickle.Add(Kit.Icon("Farm/Sickle", 56).Pinned(Anchors.Center, 0, -2));
        sickle.TweenLocalPosition(new Vector2(108, -66), 0.7f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }

    /// <summary>
    /// Null until OnInit runs, so UpdateView must not be called before it.
    /// </summary>
    public FieldModel fieldModel { get; private set; } = null!;

    /// <summary>
    /// The field is stored first because UpdateView and TickClock both read it.
    /// </summary>
    public void OnInit(FieldModel field)
    {
        fieldModel = field;
        UnLock_Btn.Caption.Text = $"{field.Cost}";
        UpdateView();
        EveryFrame(TickClock);
    }

    /// <summary>
    /// Each of the five states turns on just one of the lock, the unlock button, the sowing button,
    /// the clock and the harvest button.
    /// </summary>
    public void UpdateView()
    {
        var state = fieldModel.StateType;
        _soil.Show(fieldModel.IsUnlocked ? "Farm/Field_Open" : "Farm/Field_Locked");
        Lock.Active = state == FieldStateType.LockedUnclickable;
        UnLock_Btn.Active = state == FieldStateType.LockedClickable;
        OpenShop_Btn.Active = state == FieldStateType.UnLockedEmptyPlant;
        _clock.Active = state == FieldStateType.HasPlant;
        Get_Btn.Active = state == FieldStateType.Harvest;
        // Planted soil shows for growing and ripe fields alike. It reads the two flags set just
        // above, so it must stay below them.
        Grow.Active = _clock.Active || Get_Btn.Active;
        // Zeroing the countdown makes TickClock write the time now instead of up to a second late.
        timeTick = 0f;
        TickClock();

        // A ripening field keeps its plants and only changes their clip. An emptied field destroys
        // them, so the next sowing builds plants for its own ID.
        if (Grow.Active)
            ShowPlants(Get_Btn.Active ? "Ripe" : "Growing");
        else
            PlantGrid.DestroyChildren();
    }

    [Template(PlantPath + "2001"), Template(PlantPath + "2002"), Template(PlantPath + "2003"), Template(PlantPath + "2004")]
    [Template(PlantPath + "2005"), Template(PlantPath + "2006"), Template(PlantPath + "2007"), Template(PlantPath + "2008")]
    private static PuppetView BuildPlant(SceneObject named) => new(named.Name, zoom: 0.7f);

    private void ShowPlants(string clip)
    {
        // A save may name a seed that this game has no picture of.
        var path = $"{PlantPath}{fieldModel.PlantID}";
        // Plants are built only into an empty grid, so repeated refreshes do not stack them up.
        if (PlantGrid.Children.Count == 0 && Templates.Paths.Contains(path))
        {
            foreach (var (index, root) in Roots.Index())
            {
                // Each sways at its own pace, or the four would move as one.
                var plant = Templates.Create<PuppetView>(path, PlantGrid).Pinned(Anchors.Center, root.X, root.Y).PopIn(0.05f * index);
                // The speeds are 0.85, 0.95, 1.05 and 1.15 from the first root to the last.
                plant.Puppet.Speed = 0.85f + 0.1f * index;
            }
        }
        // Plants already on the wanted clip are skipped, so a refresh does not call Play on them
        // again.
        foreach (var plant in PlantGrid.Children.OfType<PuppetView>().Where(plant => plant.Puppet.Clip?.Name != clip))
            plant.Puppet.Play(clip, loop: true);
    }

    private void TickClock()
    {
        // While the clock is hidden, the first test ends the check and the countdown stands still.
        // Otherwise it falls by the frame's time, so at 0.016 a frame the text is rewritten about
        // every 63 frames.
        if (!_clock.Active || (timeTick -= GameTime.Delta) > 0f)
            return;
        timeTick = 1f;
        Time_Text.Text = NumberFormatter.Clock(fieldModel.GetFiledRemainingTime());
    }
}
