namespace Morrowcairn.Game.Foundation;

public interface IPlotModel : ISaveObject
{
    void CompletePlot();

    bool GetIsCompletePlot();
}

public sealed class PlotSaveModel
{
    public bool isCompletePlot;
}

/// <summary>Whether the intro has been seen. Not even a rebirth shows it again.</summary>
public sealed class PlotModel : Model, IPlotModel
{
    private bool IsCompletePlot;

    public void CompletePlot() => IsCompletePlot = true;

    public bool GetIsCompletePlot() => IsCompletePlot;

    public object SaveFunction() => new PlotSaveModel { isCompletePlot = IsCompletePlot };

    public void LoadFunction(object? record) => IsCompletePlot = record is PlotSaveModel { isCompletePlot: true };
}
