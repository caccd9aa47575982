using System.Collections.Concurrent;
using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting;
using SkiaSharp;

namespace Marrowgate.Engine.Art;

/// <summary>
/// The game's pictures: SVG files under the assets' art folder, rasterised for the display's pixel size into
/// atlas pages off the frame loop. A name is a file ("figures/tomato" for art/figures/tomato.svg) or one group
/// of it ("figures/tomato#head"); a view after the file ("locations/0/background@cut#scenery") is the same picture
/// kept apart for a screen that shows it at another size.
/// </summary>
public sealed partial class ArtLibrary : IRunAware, IArtPreparer, IScreenLayer, IDisposable
{
    readonly ConcurrentDictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    readonly AtlasBook _atlas = new();
    readonly Func<string, Sprite> _measure;
    Runtime? _run;

    public ArtLibrary() => _measure = Measure;

    /// <summary>
    /// The group that names a whole file cropped to what it draws ("figures/corn~super#ink"): a portrait of a figure
    /// frames the figure, not the room its clips and foot point take.
    /// </summary>
    public const string INK = SvgArt.INK;

    /// <summary>The folder holding art/, clips/, sounds/ and levels/; set by the host before a run.</summary>
    public static string AssetsRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>SVG pixels per world unit.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>Whether pictures get pixels; headless runs leave this off unless a picture is asked for.</summary>
    public bool Rasterises
    {
        get => _rasterises;
        set
        {
            _rasterises = value;
            if (!value) return;
            RasteriseDrawn();
            _run?.Service<DrawSystem>().AddLayer(this);
        }
    }

    bool _rasterises;
    readonly List<(Sprite[] Sprites, DrawnPicture[] Pictures)> _drawnLater = [];

    /// <summary>Extra raster pixels per screen pixel, for cameras that show art larger than its SVG size.</summary>
    public float RasterScale { get; set; } = 1f;

    /// <summary>
    /// The screen height, in SVG pixels, that a picture was drawn for ("menus/title#logo" for a screen 1280 pixels
    /// high), from its whole name with its view: it is then rasterised for the screen the run really has, as large as
    /// it is shown and no larger. Zero or unset, one SVG pixel is one screen pixel.
    /// </summary>
    public Func<string, float>? DrawnForHeight { get; set; }

    /// <summary>
    /// Which pictures share atlas pages, from a group's name ("figures/tomato"): names of one family go onto pages of
    /// their own, so the pictures of one screen drawn together come from few pages. Unset, all share.
    /// </summary>
    public Func<string, string>? PageFamily { get; set; }

    /// <summary>The rows a family's first atlas page is made with, by the family's name; 0 or unset for a square page.</summary>
    public Func<string, int>? PageRows
    {
        get => _atlas.FirstRows;
        set => _atlas.FirstRows = value;
    }

    /// <summary>Where faults go; the run's log once attached.</summary>
    public Logging.Log? Log { get; set; }

    /// <summary>The atlas pages made so far.</summary>
    public IReadOnlyList<Texture> Pages => _atlas.Pages;

    public void Attach(Runtime run)
    {
        _run = run;
        Log ??= run.Host.Log;
        if (run.Host.Preparer is RunArtPreparer preparer) preparer.Library = this;
    }

    /// <summary>Last of all layers, drawing nothing.</summary>
    public int Order => int.MaxValue;

    // A picture waits as an array of its own until the host takes it, and a scene's pictures are prepared before
    // the scene shows them: all of them waiting at once are much of the game's memory. Every frame hands the host
    // the pages with pictures waiting, shown or not, so a picture is let go the frame after it is rasterised.
    public void Draw(DrawList list) => _atlas.AddWaiting(list.Textures);

    /// <summary>
    /// Lets go of every picture on the pages of a family: the pages are freed, a picture of a file gets its pixels
    /// again when next prepared or asked for, and one drawn in code is forgotten, for whoever drew it to draw again
    /// (<see cref="HasPixels"/>). A scene that leaves a family's pictures behind (a battle's location and figures,
    /// which the next battle mostly does not show) frees them so they do not pile up from scene to scene.
    /// </summary>
    public void Release(string family)
    {
        var gone = _atlas.Release(family);
        foreach (var (name, sprite) in _sprites)
        {
            if (sprite.Texture is not { } page || !gone.Contains(page)) continue;
            if (_drawnInCode.ContainsKey(name)) _sprites.TryRemove(name, out _);
            else sprite.Texture = null;
        }
        foreach (var name in _drawnInCode.Keys)
            if (!_sprites.ContainsKey(name)) _drawnInCode.TryRemove(name, out _);
    }

    /// <summary>Whether a sprite has pixels to draw: it was rasterised and its page has not been let go.</summary>
    public static bool HasPixels(Sprite sprite) => sprite.Texture is { Retired: false };

    readonly ConcurrentDictionary<string, bool> _drawnInCode = new(StringComparer.Ordinal);

    /// <summary>The sprite of a file or of one group; its size and pivot are known without rasterising.</summary>
    public Sprite Get(string name)
    {
        if (_sprites.TryGetValue(name, out var known) && (HasPixels(known) || known.Size.X <= 0 || !Rasterises)) return known;
        var file = Split(name).File;
        if (!BeginDrawing(file)) return known ?? new Sprite { Name = name, Size = Vector2.Zero };
        try
        {
            var sprite = _sprites.GetOrAdd(name, _measure);
            if (Rasterises && !HasPixels(sprite) && sprite.Size.X > 0)
            {
                if (_run is { Time.Frame: > 0 }) Report(Logging.LogLevel.Warning, $"art: '{name}' was not prepared and is rasterised during play");
                Rasterise(name, sprite);
            }
            return sprite;
        }
        finally
        {
            EndDrawing(file, letGo: false);
        }
    }

    /// <summary>
    /// How many files a scene's preparation draws at once. Each holds its parsed document and its drawing's scratch
    /// room while it is drawn; more at once raise the game's peak memory by tens of megabytes while a briefing is
    /// read, and shorten a wait that the briefing already hides.
    /// </summary>
    const int MAX_FILES_AT_ONCE = 4;

    /// <summary>Rasterises the named pictures on worker threads; completes when all have pixels.</summary>
    public Task Prepare(IReadOnlyList<string> art)
    {
        if (!Rasterises || art.Count == 0) return Task.CompletedTask;
        // A file's groups are drawn together by one worker, and the parsed file goes as soon as they are: only the
        // files being drawn at this moment are held, not every file of the scene.
        var files = art.GroupBy(name => Split(name).File, StringComparer.Ordinal).ToArray();
        return Task.Run(() =>
        {
            Parallel.ForEach(files, new ParallelOptions { MaxDegreeOfParallelism = MAX_FILES_AT_ONCE }, Draw);
            LetFilesGo();
            // The workers' native heaps hold the room the parsed files and their drawing took.
            NativeHeap.Trim();
        });

        void Draw(IGrouping<string, string> names, ParallelLoopState loop)
        {
            // A library closed while the scene was still loading has nothing left to draw with.
            if (!BeginDrawing(names.Key))
            {
                loop.Stop();
                return;
            }
            try
            {
                foreach (var name in names)
                {
                    // One picture that cannot be drawn must not stop a scene from loading.
                    try
                    {
                        var sprite = _sprites.GetOrAdd(name, _measure);
                        if (!HasPixels(sprite) && sprite.Size.X > 0) Rasterise(name, sprite);
                    }
                    catch (Exception e)
                    {
                        Report(Logging.LogLevel.Error, $"art: '{name}' could not be rasterised: {e.Message}");
                    }
                }
            }
            finally
            {
                EndDrawing(names.Key, letGo: true);
            }
        }
    }

    /// <summary>
    /// Rasterises a picture drawn in code (text, rigs) into the atlas: <paramref name="draw"/> paints a canvas of
    /// pixelWidth x pixelHeight SVG pixels, and the sprite shows it at <paramref name="worldSize"/> around the pivot
    /// (a fraction of the size from the lower-left corner). Like files, it is drawn at the display's pixel size, and
    /// only once pictures get pixels at all. Safe from any thread.
    /// </summary>
    public Sprite Add(string name, int pixelWidth, int pixelHeight, Vector2 pivot, Vector2 worldSize, Action<SKCanvas> draw) =>
        AddGroup([new DrawnPicture(name, pixelWidth, pixelHeight, pivot, worldSize, draw)])[0];

    /// <summary>
    /// Pictures drawn in code that are drawn together, such as the parts of one figure: they go onto one atlas page
    /// where they fit, so whatever shows them all is one draw call.
    /// </summary>
    public Sprite[] AddGroup(IReadOnlyList<DrawnPicture> pictures)
    {
        var sprites = new Sprite[pictures.Count];
        for (int i = 0; i < sprites.Length; i++)
        {
            var p = pictures[i];
            sprites[i] = _sprites[p.Name] = new Sprite { Name = p.Name, Size = p.WorldSize, Pivot = p.Pivot };
            _drawnInCode[p.Name] = true;
        }
        var drawn = pictures.Where(p => p.PixelWidth > 0 && p.PixelHeight > 0).ToArray();
        var shown = sprites.Where((_, i) => pictures[i].PixelWidth > 0 && pictures[i].PixelHeight > 0).ToArray();
        if (drawn.Length == 0) return sprites;
        if (Rasterises) RasteriseDrawn(shown, drawn);
        else lock (_drawnLater) _drawnLater.Add((shown, drawn));
        return sprites;
    }

    void RasteriseDrawn()
    {
        (Sprite[], DrawnPicture[])[] waiting;
        lock (_drawnLater)
        {
            waiting = [.. _drawnLater];
            _drawnLater.Clear();
        }
        foreach (var (sprites, pictures) in waiting) RasteriseDrawn(sprites, pictures);
    }

    void RasteriseDrawn(Sprite[] sprites, DrawnPicture[] pictures)
    {
        float k = RasterPixelsPerSvgPixel(sprites[0].Name);
        var raster = new PictureBuffer[pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            var p = pictures[i];
            int w = Math.Max(1, (int)MathF.Ceiling(p.PixelWidth * k)), h = Math.Max(1, (int)MathF.Ceiling(p.PixelHeight * k));
            raster[i] = PaddedPicture.Draw(w, h, canvas =>
            {
                canvas.Scale(w / (float)p.PixelWidth, h / (float)p.PixelHeight);
                p.Draw(canvas);
            });
        }
        Store(sprites, raster);
    }

    /// <summary>
    /// Parses and draws a small picture once, so the first real one does not pay for loading the vector and raster
    /// libraries and compiling their code: a host calls this on a worker while its window opens.
    /// </summary>
    public static void WarmUp()
    {
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' viewBox='0 0 8 8'><defs>"
            + "<linearGradient id='g'><stop offset='0' stop-color='#fff'/><stop offset='1' stop-color='#000'/></linearGradient>"
            + "<radialGradient id='r'><stop offset='0' stop-color='#ff0'/><stop offset='1' stop-color='#0f0' stop-opacity='0.5'/></radialGradient></defs>"
            + "<g id='a' data-pivot='4 4' transform='rotate(10 4 4)'><path d='M0 0 L8 8 C4 0 0 4 0 8 Z' fill='url(#g)' stroke='#000' stroke-width='1'/>"
            + "<ellipse cx='4' cy='4' rx='2' ry='1' fill='url(#r)' opacity='0.8'/><rect x='1' y='1' width='3' height='2' rx='1' fill='#f00'/></g></svg>";
        using var art = SvgArt.Parse(svg, out _);
        if (art?.Group("a") is not { } part) return;
        using var pixels = PaddedPicture.Draw(8, 8, canvas =>
        {
            canvas.Concat(part.Placement);
            canvas.DrawPicture(part.Picture);
        });
    }

    /// <summary>Every file under art/, as names without the extension ("figures/tomato"), in ordinal order.</summary>
    public IReadOnlyList<string> AllNames()
    {
        var root = Path.Combine(AssetsRoot, "art");
        var names = new List<string>();
        if (!Directory.Exists(root)) return names;
        foreach (var file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories))
            names.Add(Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'));
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    // The parsed files' pictures are native objects: a worker preparing a scene may be drawing one of them
    // when the run closes (quitting, or a restart, while the next scene loads), or when another worker is done with
    // the same file. Each drawing holds the library and its file open; closing waits for the pictures in hand
    // before freeing what they read, and a file goes only when nobody is drawing from it.
    readonly object _life = new();
    readonly Dictionary<string, int> _drawingFrom = new(StringComparer.Ordinal);
    int _drawing;
    bool _closed;

    bool BeginDrawing(string file)
    {
        lock (_life)
        {
            if (_closed) return false;
            _drawing++;
            _drawingFrom[file] = _drawingFrom.GetValueOrDefault(file) + 1;
            return true;
        }
    }

    // A picture asked for in play keeps its file for the next one of the same figure; a worker that has drawn all
    // of a file's groups for a scene lets it go.
    void EndDrawing(string file, bool letGo)
    {
        SvgArt? gone = null;
        lock (_life)
        {
            if (--_drawing == 0) Monitor.PulseAll(_life);
            int left = _drawingFrom[file] - 1;
            if (left > 0) _drawingFrom[file] = left;
            else
            {
                _drawingFrom.Remove(file);
                if (letGo && !_closed && _files.TryRemove(file, out var parsed) && parsed.IsValueCreated) gone = parsed.Value;
            }
        }
        gone?.Dispose();
    }

    public void Dispose()
    {
        lock (_life)
        {
            _closed = true;
            while (_drawing > 0) Monitor.Wait(_life);
        }
        foreach (var art in _files.Values) if (art.IsValueCreated) art.Value?.Dispose();
        _files.Clear();
        _atlas.Retire();
    }

    void Report(Logging.LogLevel level, string line)
    {
        var log = Log ?? Runtime.CurrentOrNull?.Host.Log;
        if (log is null) { Console.Error.WriteLine(line); return; }
        if (level == Logging.LogLevel.Error) log.Error(line);
        else log.Warning(line);
    }
}

/// <summary>A picture drawn in code: its name, its canvas in SVG pixels, its pivot and its size in the world.</summary>
public readonly record struct DrawnPicture(string Name, int PixelWidth, int PixelHeight, Vector2 Pivot, Vector2 WorldSize, Action<SKCanvas> Draw);
