using System.Collections.Concurrent;

namespace Morrowcairn.Desktop;

/// <summary>The screens' backdrops at one scale. Each takes several frames' time to paint, so they are painted ahead, in the background.</summary>
internal sealed class Backdrops : IDisposable
{
    private readonly ConcurrentDictionary<Art, Raster> _painted = new();
    private readonly float _scale;
    private readonly Task _painting;
    private volatile bool _isDisposed;

    public Backdrops(float scale)
    {
        var rigs = Assets.RigsOnAnyThread(Assets.Names("Rig").Where(name => name.EndsWith("Backdrop") || name.StartsWith("Battlefield")));
        _scale = scale;

        // A damaged file ends the task. It is reported on the game's thread, when that art is first drawn.
        _painting = Task.Run(() =>
        {
            foreach (var art in rigs.SelectMany(rig => rig.Arts).TakeWhile(_ => !_isDisposed))
                _painted[art] = SvgLibrary.Rasterise(art, scale);
        });
    }

    /// <summary>Hands over the art's raster, if it is ready.</summary>
    public Raster? Take(Art art, float scale) => scale == _scale && _painted.TryRemove(art, out var raster) ? raster : null;

    public void Dispose()
    {
        _isDisposed = true;
        _painting.ContinueWith(_ => _painted.Values.ToList().ForEach(raster => raster.Pixels.Dispose()));
    }
}
