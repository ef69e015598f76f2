namespace VexoFrame.UI;

/// <summary>
/// Every colour of the game. The art uses these values and no others, besides white and black.
/// </summary>
public static class Palette
{
    /// <summary>The dusk sky, shadows and dark panels.</summary>
    public static readonly Ramp NIGHT = new(0x0d0b24, 0x171440, 0x241d5c, 0x372a7a, 0x51409c, 0x7563bd, 0xa99be0);

    /// <summary>Marsh water, the board and far trees.</summary>
    public static readonly Ramp TEAL = new(0x06202b, 0x0b3442, 0x114d5c, 0x1a6f78, 0x2c9a98, 0x63c9b8, 0xb4f0dc);

    /// <summary>Lantern light, coins and buttons that cost something.</summary>
    public static readonly Ramp AMBER = new(0x5c2a08, 0x94480c, 0xcf7414, 0xf5a323, 0xffc94d, 0xffe58f, 0xfff7d6);

    /// <summary>Frames, crates, stumps and parchment.</summary>
    public static readonly Ramp WOOD = new(0x2e170f, 0x4f2a18, 0x7a4524, 0xa86a38, 0xd19a5e, 0xeccb96, 0xfdf0d5);

    /// <summary>Rock, iron and whatever is switched off.</summary>
    public static readonly Ramp STONE = new(0x1d2030, 0x34394f, 0x545b75, 0x7c849e, 0xa9b1c6, 0xd5dae6, 0xf2f4f9);

    /// <summary>Reeds, moss, the toad and buttons that go on.</summary>
    public static readonly Ramp MOSS = new(0x12290f, 0x24481a, 0x3d6e22, 0x5f992c, 0x8cc43c, 0xbde26a, 0xe6f7b0);

    /// <summary>Ice, glass and mist.</summary>
    public static readonly Ramp ICE = new(0x1b4a6b, 0x2f76a0, 0x55a8cf, 0x8ad1ec, 0xb9e9f8, 0xdff7fe, 0xf5fdff);

    /// <summary>Blossom, cheeks and ribbons.</summary>
    public static readonly Ramp ROSE = new(0x4f1035, 0x84204f, 0xb93a6e, 0xe56394, 0xf794b6, 0xfcc3d5, 0xffe8ef);

    /// <summary>The toadstool.</summary>
    public static readonly Ramp RED = new(0x4a0915, 0x7d1020, 0xb31a2b, 0xe22f3c, 0xf7615c, 0xff9a8c, 0xffd6cc);

    /// <summary>The star.</summary>
    public static readonly Ramp YELLOW = new(0x6b4a00, 0xa87a00, 0xe0b000, 0xffdc26, 0xffec66, 0xfff6a8, 0xfffde3);

    /// <summary>The leaf.</summary>
    public static readonly Ramp GREEN = new(0x06351f, 0x0a5a2e, 0x128a3e, 0x27b94f, 0x62dd6e, 0xa3f2a0, 0xdcfdd6);

    /// <summary>The drop, and buttons that play a video.</summary>
    public static readonly Ramp BLUE = new(0x0a2259, 0x103c94, 0x1a62cf, 0x2f8ff5, 0x62b8ff, 0xa3daff, 0xdcf2ff);

    /// <summary>The moon.</summary>
    public static readonly Ramp PURPLE = new(0x240a4d, 0x3f1280, 0x5c1fb0, 0x7d35d9, 0xa366f2, 0xc9a1fc, 0xecdcff);

    /// <summary>The pumpkin.</summary>
    public static readonly Ramp ORANGE = new(0x591c04, 0x8f3206, 0xcc520a, 0xff7f17, 0xffa648, 0xffca85, 0xffead0);
}
