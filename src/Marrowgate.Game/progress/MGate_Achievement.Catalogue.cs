using Marrowgate.Game.services;

namespace Marrowgate.Game.progress;

/// <summary>
/// What each achievement is: its kind, its target count, its file name and the identifier that the store of the
/// first build variant knows it by. Four have no store entry and carry placeholders; they must stay distinct,
/// since the stored keys are made from the identifier.
/// </summary>
public sealed partial class MGate_Achievement
{
    public readonly record struct Row(ACHIEVEMENT_TYPE Type, int Target, string FileName, string StoreId);

    const ACHIEVEMENT_TYPE I = ACHIEVEMENT_TYPE.INSTANT, L = ACHIEVEMENT_TYPE.LEVEL, G = ACHIEVEMENT_TYPE.GAME;

    /// <summary>By <see cref="ACHIEVEMENT"/>.</summary>
    public static readonly Row[] Rows =
    [
        new(I, 0, "boec", "MGOWL4MHB75LDEX3LY"),
        new(I, 0, "gryppa", "MG1S8FEW2Z72E92EMR"),
        new(I, 0, "otryad", "MGH8YW59TJYZNQGQIN"),
        new(I, 0, "armia", "MGHAK6738IVWI9DTIQ"),
        new(I, 0, "demobilizacia", "MG51WYFM8DLH7IB4NO"),
        new(I, 0, "borodino", "MGTMCFG3QHL6H9Z1IU"),
        new(I, 0, "nokaut", "XXXXXXXXXXXXXXXXXA"),
        new(I, 0, "posledniyboy", "XXXXXXXXXXXXXXXXXB"),
        new(I, 0, "ohotniknavampirov", "MG0MPV233PO7WZCCKH"),
        new(L, 30, "speshka", "XXXXXXXXXXXXXXXXXC"),
        new(L, 7, "masterdrobovika", "MGU6DJ3V053GLHKNZ9"),
        new(L, 5, "lavina", "MGSZB2TKNSD8A6VV1F"),
        new(L, 1, "bogatuyyrogay", "MGAFFGX3ROAA2CRZHZ"),
        new(L, 3, "popolnenie", "MG8CL0JWILF4K23OFH"),
        new(G, 10, "naposledneysekynde", "MGBFGV6RIM089VSPSC"),
        new(G, 5, "chistoenebo", "MGJ8TVX3DFIL855ASB"),
        new(G, 15, "bogopodobnuy", "MG5FLD4KUZZAVYIT0U"),
        new(I, 0, "posledniygeroy", "MGO2ZHHABSRCHUA6FD"),
        new(G, 75, "nepobedimuy", "MGLOU4G3VN7ZO5MU1G"),
        new(G, 15, "lynnayapohodka", "MGWJB9IPBEBMSPMOYV"),
        new(G, 5, "perereglianny", "XXXXXXXXXXXXXXXXXD"),
        new(G, 30, "dosvidaniyamerry", "MGW1JF7MPBEY5FIMMP"),
        new(G, 10, "krytoepike", "MG6AITZQWC7XEMG9O2"),
        new(L, 10, "otrava", "MGA2YH1DD02LMQ5VVF"),
        new(L, 1, "klabische", "MGLJFLB1OM618RAHUN"),
        new(G, 10, "triller", "MG0742HS8EGJNA7OBE"),
        new(G, 5, "salut", "MGKRKOJJERS7DEAENM"),
        new(G, 1, "ledushki", "MGC5R47I2O6JD3ISDE"),
        new(G, 1, "oglyshenisieden", "MGQ9DEKHMFQVADDNGZ"),
        new(G, 3, "gordunya", "MGF2R0BYBQG17LRKZ0"),
        new(G, 5, "fitil", "MGZKUM21AYPXW9ATFE"),
        new(I, 0, "polkovodec", "MGTDNEWX5VLW1GUTIB"),
    ];

    /// <summary>The identifier on a store variant: the first variant uses the store's own, the others their prefix and the file name.</summary>
    public static string Identifier(ACHIEVEMENT achievement, PLATFORM platform, string prefix)
    {
        var row = Rows[(int)achievement];
        return platform == PLATFORM.AndroidPlayMarket ? row.StoreId : prefix + "." + row.FileName;
    }

    internal static MGate_Achievement Make(ACHIEVEMENT achievement, string id)
    {
        var row = Rows[(int)achievement];
        return row.Type == ACHIEVEMENT_TYPE.INSTANT ? new(id) : new(id, row.Type, row.Target);
    }
}
