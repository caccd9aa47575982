using Marrowgate.Engine.Art;

namespace Marrowgate.Engine.Tests.Art;

/// <summary>A throwaway assets folder with a few small pictures, made the library's root while tests use it.</summary>
public sealed class ArtFolder : IDisposable
{
    public const string SACK = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 400 200" data-pivot="200 200" data-border="10 20 30 40">
          <defs>
            <linearGradient id="lit" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f6c65b"/><stop offset="1" stop-color="#c9771f"/></linearGradient>
          </defs>
          <g transform="translate(100 20)">
            <g id="head" data-pivot="130 70"><rect x="20" y="10" width="60" height="40" fill="url(#lit)" stroke="#33211c" stroke-width="8"/></g>
          </g>
          <rect id="block" x="300" y="100" width="60" height="40" fill="#2a8f3c"/>
          <g id="ghost"></g>
        </svg>
        """;

    // Left half red, right half blue, 100 pixels square: one world unit.
    public const string FLAG = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <rect x="0" y="0" width="50" height="100" fill="#ff0000"/>
          <rect x="50" y="0" width="50" height="100" fill="#0000ff"/>
        </svg>
        """;

    // A portrait: a big disc cut to a 40 pixel frame, as icons cut a figure to their plate.
    public const string FRAMED = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <defs><clipPath id="frame"><rect x="10" y="10" width="40" height="40"/></clipPath></defs>
          <g id="portrait" transform="translate(20 30)">
            <g clip-path="url(#frame)"><circle cx="30" cy="30" r="60" fill="#2a8f3c" stroke="#33211c" stroke-width="8"/></g>
          </g>
        </svg>
        """;

    // A figure in two skins on a canvas far larger than either: the gold one reaches further out.
    public const string DRESSED = """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="300" data-skins="plain gold">
          <rect data-skin="plain" x="100" y="150" width="40" height="100" fill="#2a8f3c"/>
          <rect data-skin="gold" x="80" y="120" width="80" height="140" fill="#ffd24a"/>
        </svg>
        """;

    // A picture slow to draw: hundreds of soft, overlapping leaves, so a worker is still drawing it when a test
    // closes the library.
    static string Thicket()
    {
        var leaves = new System.Text.StringBuilder();
        for (int i = 0; i < 400; i++)
            leaves.Append(System.FormattableString.Invariant($"<g id=\"leaf{i % 8}-{i}\"><circle cx=\"{i * 37 % 500}\" cy=\"{i * 53 % 500}\" r=\"{40 + i % 60}\" fill=\"url(#soft)\" stroke=\"#33211c\" stroke-width=\"3\" opacity=\"0.7\"/></g>"));
        return "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"500\" height=\"500\"><defs><radialGradient id=\"soft\"><stop offset=\"0\" stop-color=\"#9fe07a\"/><stop offset=\"1\" stop-color=\"#1d5c2a\"/></radialGradient></defs>" + leaves + "</svg>";
    }

    readonly string _oldRoot = ArtLibrary.AssetsRoot;

    public ArtFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "marrowgate-art-" + Guid.NewGuid().ToString("N"));
        Write("figures/sack.svg", SACK);
        Write("tiles/flag.svg", FLAG);
        Write("figures/framed.svg", FRAMED);
        Write("figures/dressed.svg", DRESSED);
        Write("figures/odd.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"50\" height=\"50\" data-pivot=\"left foot\"><circle cx=\"25\" cy=\"25\" r=\"20\"/></svg>");
        Write("figures/thicket.svg", Thicket());
        Write("broken.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect");
        ArtLibrary.AssetsRoot = Root;
    }

    public string Root { get; }

    void Write(string name, string text)
    {
        var path = Path.Combine(Root, "art", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        ArtLibrary.AssetsRoot = _oldRoot;
        Directory.Delete(Root, recursive: true);
    }
}
