/*
 * Lays out all atlas sprites and rigs on numbered sheets, to be looked over by eye. AtlasesAndRigs
 * groups the names and passes Sheets a function, Sprite or Figure, that turns a name into a
 * widget. Sheets then fills one page of 5 columns and up to 10 rows at a time and snaps it.
 */
namespace Morrowcairn.Workbench;

internal static class ContactSheets
{
    private const int Columns = 5, PerSheet = 50;
    private const float Cell = 130f;

    [Gallery]
    public static void AtlasesAndRigs(Studio studio)
    {
        using var game = new GameHost(painter: studio.Painter);
        // The text before the first slash is the atlas, so every sprite name must contain one.
        foreach (var atlas in Assets.Names("Atlas").GroupBy(name => name[..name.IndexOf('/')]))
            Sheets(studio, game, $"atlas-{atlas.Key}", atlas, Sprite);
        Sheets(studio, game, "atlas-rigs", Assets.Names("Rig"), Figure);
    }

    private static Widget Sprite(string name)
    {
        var sprite = new Picture(name);
        // Shrinks but never enlarges: 260 by 65 becomes 130 by 32.5, while 50 by 50 stays as it
        // is.
        sprite.Size *= MathF.Min(1f, Cell / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return sprite;
    }

    private static Widget Figure(string name)
    {
        var rig = Assets.Rig(name);
        var zoom = MathF.Min(1f, Cell / MathF.Max(rig.Size.X, rig.Size.Y));
        var clip = rig.Clips.Values.First();
        // Shifts the rig so that the middle of its box, not its origin, sits on the anchor. A size
        // of 100 by 100 with origin (50, 90) gives (0, 40) at full zoom.
        var figure = new PuppetView(name, zoom: zoom) { LocalPosition = (rig.Origin - rig.Size / 2f) * zoom };

        // Each is half-way through its first clip when the sheet is snapped, a second later.
        figure.Puppet.Play(clip.Name).Speed = clip.Length / 2f;
        return figure;
    }

    private static void Sheets(Studio studio, GameHost game, string title, IEnumerable<string> names, Func<string, Widget> show)
    {
        foreach (var (page, chunk) in names.Chunk(PerSheet).Index())
        {
            // Clears the page before, so that each sheet starts from nothing.
            Panels.CloseAll(_ => true);
            var sheet = Panels.Open<UIBackGroundPanel>(Layer.Background);
            sheet.DestroyChildren();
            sheet.Add(new Swatch(Theme.Jade).Fill());
            var grid = sheet.Add(new Grid(Columns, new Vector2(Cell), new Vector2(12f, 28f)).Fill(10f));
            foreach (var name in chunk)
            {
                // Clipping keeps a pose that reaches beyond its rig's box out of the neighbouring
                // cells.
                var cell = grid.Add(new Widget { Clips = true }.Sized(Cell + 8f, Cell + 8f));
                cell.Add(show(name)).Anchor = Anchors.Center;
            }
            studio.Snap(game, $"{title}-{page + 1}", after: 1f);
        }
    }
}
