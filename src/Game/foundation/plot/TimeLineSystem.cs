/*
 * Creates the plot timeline on FightStartEvent and, when it stops, marks the plot complete, sends
 * PlotEndEvent and destroys the timeline's object.
 */
namespace Morrowcairn.Game.Foundation;

public readonly record struct FightStartEvent;

public readonly record struct PlotEndEvent;

public interface ITimeLineSystem;

/// <summary>Plays the intro when the fight asks for it, and reports its end.</summary>
public sealed class TimeLineSystem : GameSystem, ITimeLineSystem
{
    private Timeline? currentPlot;

    protected override void OnInit() => Events.On<FightStartEvent>(this, OnFightStartEvent);

    protected override void OnDeinit() => currentPlot?.Object.Destroy();

    private void OnFightStartEvent(FightStartEvent start)
    {
        currentPlot = Templates.Create<Timeline>("Resources/ObjectPrefab/Plot");
        currentPlot.Stopped.Add(this, PlotEndCallBack);
    }

    private void PlotEndCallBack()
    {
        // Completion is recorded before the event goes out, so a handler that asks IPlotModel
        // already gets true.
        MenuArchitecture.Get<IPlotModel>().CompletePlot();
        Events.Send<PlotEndEvent>();
        currentPlot?.Object.Destroy();
    }
}
