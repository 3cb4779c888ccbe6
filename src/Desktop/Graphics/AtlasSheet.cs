namespace Morrowcairn.Desktop;

/// <summary>
/// Small rasters on shared pages. When a page is full, what is still drawn moves to the next one, a little each frame.
/// So a screen soon draws from one texture again, and the oldest page can go without a stall.
/// </summary>
internal sealed class AtlasSheet(int pageSize) : IDisposable
{
    private const int MostPages = 3;
    private const int MovesPerFrame = 8;

    private readonly Dictionary<long, Region> _regions = [];
    private readonly List<TexturePage> _pages = [];
    private int _movesLeft;

    public void BeginFrame()
    {
        _movesLeft = MovesPerFrame;
        for (; _pages.Count > MostPages; _pages.RemoveAt(0))
        {
            foreach (var (key, _) in _regions.Where(entry => entry.Value.Texture == _pages[0].Id))
                _regions.Remove(key);
            _pages[0].Dispose();
        }
    }

    public bool Takes(Raster raster) => raster.Pixels.Width * raster.Pixels.Height < pageSize * pageSize / 32 && Math.Max(raster.Pixels.Width, raster.Pixels.Height) < pageSize / 3;

    public bool Holds(long key) => _regions.ContainsKey(key);

    /// <summary>False also when it is this raster's turn to be added again, on the newest page.</summary>
    public bool TryGet(long key, out Region region) => _regions.TryGetValue(key, out region) && (region.Texture == _pages[^1].Id || _movesLeft-- <= 0);

    public Region Add(long key, Raster raster)
    {
        if (_pages.Count > 0 && _pages[^1].TryAdd(raster) is { } region)
            return _regions[key] = region;
        _pages.Add(new TexturePage(pageSize, pageSize));
        return _regions[key] = _pages[^1].TryAdd(raster)!.Value;
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());
}
