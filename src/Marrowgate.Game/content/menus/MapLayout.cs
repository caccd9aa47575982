using System.Numerics;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// Where the 120 levels stand on the map's road, in the map's pixels (y up, 1280 to a screen height), with the
/// road's direction there: the walking curves leave and enter each button along the road.
/// </summary>
static class MapLayout
{
    public const int PIECES = 32;
    public const float PIECE = 1280f, WIDTH = PIECES * PIECE, HEIGHT = 1280f, LOCATION = WIDTH / 4f;
    /// <summary>How far a walking curve's control point stands from its button, along the road.</summary>
    public const float TANGENT = 110f;

    /// <summary>
    /// Where a river crosses the road between two locations: its middle line's x at the first border, the second
    /// and the third. All three rivers share one course, <see cref="RIVER_COURSE"/>.
    /// </summary>
    public static readonly float[] RIVER_AT = [10220f, 20490f, 30710f];

    /// <summary>
    /// The rivers' course: the middle line's x from its start, then its y (y down, as the pieces draw it). Where the
    /// road crosses, it runs straight across the road's line and under the bridge's middle, so the water meets
    /// itself on both sides of the planks.
    /// </summary>
    public static readonly Vector2[] RIVER_COURSE =
    [
        new(0f, -40f), new(0f, 0f), new(27f, 80f), new(48f, 160f), new(59f, 240f), new(57f, 320f), new(51f, 400f),
        new(39f, 480f), new(21f, 560f), new(1f, 640f), new(-23f, 720f), new(-42f, 800f), new(-48f, 880f),
        new(-36f, 960f), new(-10f, 1040f), new(18f, 1120f), new(42f, 1200f), new(57f, 1280f), new(57f, 1320f),
    ];

    public readonly record struct Stop(float X, float Y, float DX, float DY)
    {
        public Vector2 At => new(X, Y);
        public Vector2 Along => new(DX, DY);
    }

    public static readonly Stop[] LEVELS =
    [
        new(320f, 400f, 0.901f, -0.433f),
        new(642f, 290f, 0.983f, -0.184f),
        new(982f, 281f, 0.993f, 0.117f),
        new(1315f, 352f, 0.963f, 0.268f),
        new(1642f, 450f, 0.955f, 0.298f),
        new(1967f, 553f, 0.953f, 0.304f),
        new(2291f, 660f, 0.944f, 0.329f),
        new(2613f, 775f, 0.944f, 0.331f),
        new(2939f, 874f, 0.975f, 0.224f),
        new(3277f, 909f, 0.999f, -0.039f),
        new(3611f, 845f, 0.950f, -0.311f),
        new(3927f, 715f, 0.905f, -0.426f),
        new(4236f, 571f, 0.918f, -0.397f),
        new(4557f, 456f, 0.963f, -0.268f),
        new(4891f, 388f, 0.990f, -0.138f),
        new(5230f, 350f, 0.995f, -0.104f),
        new(5569f, 312f, 0.994f, -0.113f),
        new(5909f, 282f, 0.999f, -0.042f),
        new(6249f, 297f, 0.990f, 0.144f),
        new(6580f, 379f, 0.948f, 0.319f),
        new(6899f, 501f, 0.928f, 0.374f),
        new(7218f, 620f, 0.952f, 0.306f),
        new(7549f, 702f, 0.985f, 0.172f),
        new(7888f, 745f, 0.995f, 0.101f),
        new(8227f, 783f, 0.990f, 0.139f),
        new(8563f, 841f, 0.983f, 0.185f),
        new(8900f, 897f, 0.993f, 0.119f),
        new(9240f, 906f, 0.997f, -0.079f),
        new(9575f, 844f, 0.964f, -0.265f),
        new(9900f, 740f, 0.946f, -0.324f),
        new(10560f, 559f, 0.983f, -0.186f),
        new(10901f, 498f, 0.983f, -0.184f),
        new(11240f, 423f, 0.968f, -0.252f),
        new(11573f, 330f, 0.964f, -0.268f),
        new(11912f, 255f, 0.991f, -0.133f),
        new(12257f, 255f, 0.991f, 0.137f),
        new(12592f, 343f, 0.940f, 0.342f),
        new(12912f, 474f, 0.919f, 0.395f),
        new(13234f, 604f, 0.941f, 0.337f),
        new(13566f, 704f, 0.970f, 0.241f),
        new(13905f, 776f, 0.982f, 0.187f),
        new(14246f, 835f, 0.989f, 0.147f),
        new(14591f, 867f, 1.000f, 0.014f),
        new(14935f, 829f, 0.971f, -0.241f),
        new(15258f, 706f, 0.895f, -0.446f),
        new(15561f, 537f, 0.863f, -0.505f),
        new(15866f, 372f, 0.910f, -0.414f),
        new(16196f, 270f, 0.990f, -0.144f),
        new(16541f, 280f, 0.984f, 0.180f),
        new(16874f, 374f, 0.944f, 0.331f),
        new(17199f, 494f, 0.937f, 0.349f),
        new(17526f, 611f, 0.946f, 0.323f),
        new(17855f, 719f, 0.953f, 0.303f),
        new(18187f, 818f, 0.967f, 0.254f),
        new(18527f, 882f, 0.996f, 0.086f),
        new(18872f, 863f, 0.979f, -0.205f),
        new(19198f, 748f, 0.904f, -0.428f),
        new(19504f, 584f, 0.872f, -0.490f),
        new(19811f, 424f, 0.912f, -0.411f),
        new(20140f, 316f, 0.981f, -0.193f),
        new(20800f, 321f, 0.992f, 0.127f),
        new(21136f, 367f, 0.990f, 0.140f),
        new(21471f, 420f, 0.983f, 0.182f),
        new(21800f, 499f, 0.957f, 0.291f),
        new(22119f, 615f, 0.924f, 0.382f),
        new(22431f, 747f, 0.926f, 0.377f),
        new(22752f, 855f, 0.970f, 0.242f),
        new(23087f, 899f, 1.000f, 0.012f),
        new(23425f, 873f, 0.990f, -0.141f),
        new(23760f, 821f, 0.989f, -0.149f),
        new(24096f, 779f, 0.995f, -0.097f),
        new(24434f, 746f, 0.993f, -0.116f),
        new(24768f, 688f, 0.971f, -0.237f),
        new(25091f, 587f, 0.938f, -0.347f),
        new(25407f, 464f, 0.934f, -0.356f),
        new(25729f, 359f, 0.970f, -0.244f),
        new(26064f, 307f, 0.998f, -0.064f),
        new(26402f, 307f, 0.999f, 0.039f),
        new(26741f, 320f, 1.000f, 0.024f),
        new(27080f, 321f, 1.000f, -0.005f),
        new(27419f, 329f, 0.997f, 0.076f),
        new(27753f, 385f, 0.967f, 0.254f),
        new(28073f, 497f, 0.922f, 0.388f),
        new(28382f, 634f, 0.915f, 0.404f),
        new(28698f, 757f, 0.954f, 0.300f),
        new(29029f, 829f, 0.992f, 0.123f),
        new(29367f, 847f, 1.000f, -0.003f),
        new(29706f, 838f, 0.999f, -0.038f),
        new(30045f, 820f, 0.997f, -0.083f),
        new(30380f, 771f, 0.975f, -0.220f),
        new(31040f, 504f, 0.887f, -0.462f),
        new(31351f, 352f, 0.921f, -0.389f),
        new(31682f, 257f, 0.991f, -0.130f),
        new(32026f, 271f, 0.980f, 0.198f),
        new(32356f, 373f, 0.933f, 0.360f),
        new(32676f, 503f, 0.926f, 0.377f),
        new(32999f, 626f, 0.945f, 0.327f),
        new(33329f, 729f, 0.962f, 0.274f),
        new(33664f, 815f, 0.977f, 0.215f),
        new(34006f, 868f, 0.998f, 0.066f),
        new(34350f, 846f, 0.979f, -0.203f),
        new(34676f, 732f, 0.903f, -0.430f),
        new(34979f, 566f, 0.861f, -0.508f),
        new(35280f, 397f, 0.897f, -0.442f),
        new(35605f, 281f, 0.980f, -0.199f),
        new(35949f, 269f, 0.993f, 0.122f),
        new(36286f, 345f, 0.959f, 0.285f),
        new(36616f, 449f, 0.954f, 0.301f),
        new(36947f, 549f, 0.961f, 0.277f),
        new(37279f, 645f, 0.957f, 0.290f),
        new(37608f, 751f, 0.949f, 0.314f),
        new(37939f, 854f, 0.966f, 0.259f),
        new(38279f, 912f, 0.999f, 0.055f),
        new(38622f, 883f, 0.976f, -0.219f),
        new(38951f, 777f, 0.931f, -0.364f),
        new(39272f, 649f, 0.934f, -0.358f),
        new(39601f, 541f, 0.968f, -0.253f),
        new(39939f, 472f, 0.987f, -0.162f),
        new(40281f, 417f, 0.985f, -0.171f),
        new(40620f, 349f, 0.976f, -0.217f),
    ];
}
