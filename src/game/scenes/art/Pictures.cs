/*
 * Holds one shared Picture for each named image file and a list of them all. Each field's
 * initializer calls Packaged, which turns a short name into an asset path, records the new picture
 * in the list and returns it. The runtime runs these initializers from top to bottom before the
 * first access to a static field here, so whoever reads All finds the list complete.
 */
namespace TwoTurns.Game;

/// <summary>The packaged pictures that layouts use. The build copies a picture because it is named here or in the icon table.</summary>
public static class Pictures
{
    /// <summary>
    /// Must stay above the pictures: static fields are set in the order they are written, and
    /// Packaged adds to this list while they are being set. Further down it would still be null at
    /// the first call, and the whole class would fail to initialize.
    /// </summary>
    static readonly List<Picture> all = [];

    /// <summary>
    /// The first entry of All, at index 0, with Flag at 1. A picture inserted between others shifts
    /// the index of those after it.
    /// </summary>
    public static readonly Picture Star = Packaged("emoji/2b50");
    public static readonly Picture Flag = Packaged("emoji/1f6a9");
    public static readonly Picture Coin = Packaged("emoji/1fa99");
    public static readonly Picture Diamond = Packaged("emoji/1f48e");
    public static readonly Picture Trophy = Packaged("emoji/1f3c6");
    public static readonly Picture Gift = Packaged("emoji/1f381");
    public static readonly Picture Lock = Packaged("emoji/1f512");
    public static readonly Picture AlarmClock = Packaged("emoji/23f0");
    public static readonly Picture Hourglass = Packaged("emoji/23f3");
    /// <summary>
    /// The suffix is part of the file name. Packaged passes the name on unchanged, so without it
    /// the path would be assets/emoji/1f3d6.webp.
    /// </summary>
    public static readonly Picture Beach = Packaged("emoji/1f3d6-fe0f");
    public static readonly Picture Castle = Packaged("emoji/1f3f0");
    public static readonly Picture Calendar = Packaged("emoji/1f4c5");
    public static readonly Picture PlayingCard = Packaged("emoji/1f0cf");
    public static readonly Picture Scroll = Packaged("emoji/1f4dc");
    public static readonly Picture Clapper = Packaged("emoji/1f3ac");
    public static readonly Picture Cart = Packaged("emoji/1f6d2");
    public static readonly Picture Wheel = Packaged("emoji/1f3a1");
    public static readonly Picture Map = Packaged("emoji/1f5fa-fe0f");
    public static readonly Picture Gear = Packaged("emoji/2699-fe0f");
    public static readonly Picture Magnifier = Packaged("emoji/1f50d");
    public static readonly Picture GoldMedal = Packaged("emoji/1f947");
    public static readonly Picture SilverMedal = Packaged("emoji/1f948");
    public static readonly Picture BronzeMedal = Packaged("emoji/1f949");
    public static readonly Picture ThumbsUp = Packaged("emoji/1f44d");
    public static readonly Picture Wrench = Packaged("emoji/1f527");
    public static readonly Picture Notes = Packaged("emoji/1f3b6");
    public static readonly Picture Speaker = Packaged("emoji/1f50a");
    public static readonly Picture Muted = Packaged("emoji/1f507");
    public static readonly Picture GraduationCap = Packaged("emoji/1f393");
    public static readonly Picture Bell = Packaged("emoji/1f514");
    public static readonly Picture Heart = Packaged("emoji/1f496");
    public static readonly Picture Tag = Packaged("emoji/1f3f7-fe0f");
    public static readonly Picture Letter = Packaged("emoji/1f48c");
    public static readonly Picture Die = Packaged("emoji/1f3b2");
    public static readonly Picture Letters = Packaged("emoji/1f524");
    public static readonly Picture Party = Packaged("emoji/1f389");
    public static readonly Picture Medal = Packaged("emoji/1f3c5");
    public static readonly Picture Crown = Packaged("emoji/1f451");
    public static readonly Picture Teacup = Packaged("emoji/2615");
    public static readonly Picture Snail = Packaged("emoji/1f40c");
    public static readonly Picture Dragon = Packaged("emoji/1f432");
    public static readonly Picture Bulb = Packaged("emoji/1f4a1");
    public static readonly Picture Megaphone = Packaged("emoji/1f4e3");
    /// <summary>
    /// Art.TwoCards also draws this on both of its cards, so another file here changes that picture
    /// too.
    /// </summary>
    public static readonly Picture Fox = Packaged("emoji/1f98a");
    public static readonly Picture Frog = Packaged("emoji/1f438");
    public static readonly Picture Apple = Packaged("emoji/1f34e");
    public static readonly Picture TappingHand = Packaged("emoji/1f446");
    public static readonly Picture Tree = Packaged("emoji/1f333");
    public static readonly Picture Fir = Packaged("emoji/1f332");
    public static readonly Picture Palm = Packaged("emoji/1f334");
    public static readonly Picture Tulip = Packaged("emoji/1f337");
    public static readonly Picture Cactus = Packaged("emoji/1f335");
    public static readonly Picture Mushroom = Packaged("emoji/1f344");
    public static readonly Picture Cottage = Packaged("emoji/1f3e1");
    public static readonly Picture Tent = Packaged("emoji/26fa");
    public static readonly Picture Mountain = Packaged("emoji/1f3d4-fe0f");
    public static readonly Picture Snowman = Packaged("emoji/26c4");
    public static readonly Picture Sheep = Packaged("emoji/1f411");
    public static readonly Picture Camel = Packaged("emoji/1f42a");
    public static readonly Picture Hedgehog = Packaged("emoji/1f994");
    public static readonly Picture Penguin = Packaged("emoji/1f427");
    public static readonly Picture Bee = Packaged("emoji/1f41d");
    public static readonly Picture Butterfly = Packaged("emoji/1f98b");
    public static readonly Picture Panda = Packaged("emoji/1f43c");
    public static readonly Picture Watermelon = Packaged("emoji/1f349");
    public static readonly Picture Sunflower = Packaged("emoji/1f33b");

    /// <summary>
    /// The list itself, not a copy, seen through a read-only interface. It stops growing once the
    /// fields are set, since only their initializers call Packaged.
    /// </summary>
    public static IReadOnlyList<Picture> All => all;

    /// <summary>
    /// Expects a name without the leading folder or the extension: "emoji/2b50" becomes
    /// "assets/emoji/2b50.webp". It doesn't look for an earlier entry, so naming a file twice would
    /// list it twice.
    /// </summary>
    static Picture Packaged(string name)
    {
        all.Add(Picture.FromFile($"assets/{name}.webp"));
        // The entry just added, so the field and the list share one Picture object.
        return all[^1];
    }
}
