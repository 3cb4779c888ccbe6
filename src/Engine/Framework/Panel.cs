namespace Morrowcairn.Engine.Framework;

/// <summary>The layers of the interface, from the bottom up. The overlay is for what the game does not own, such as an ad.</summary>
public enum Layer { Background, Common, Constant, PopUp, Canvas, Overlay }

/// <summary>A screen or a pop-up. It covers the canvas, is named after its class, and is destroyed when it closes.</summary>
public abstract class Panel : Widget
{
    protected Panel()
    {
        Name = GetType().Name;
        this.Fill();
    }

    /// <summary>Whether it stays in front of the panels that open on its layer after it.</summary>
    protected internal virtual bool StaysOnTop => false;

    public void Close() => Runtime.Current.Panels.Close(this);

    /// <summary>Composes the widgets.</summary>
    protected internal abstract void Build();

    /// <summary>Once, after <see cref="Build"/>: wires buttons and bindings.</summary>
    protected internal virtual void OnInit()
    {
    }

    /// <summary>After <see cref="OnInit"/>, and whenever it is opened again while still open.</summary>
    protected internal virtual void OnOpen()
    {
    }

    protected internal virtual void OnClose()
    {
    }

    internal virtual void Receive(object? data)
    {
    }
}

/// <summary>A panel that is opened with data. Given none, it makes an empty record if the type allows.</summary>
public abstract class Panel<TData> : Panel where TData : class
{
    public TData Data { get; private set; } = null!;

    internal override void Receive(object? data) => Data = data as TData ?? Data ?? (TData)Catalog.Construct(typeof(TData));
}
