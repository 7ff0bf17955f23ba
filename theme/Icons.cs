/*
 * Gives each icon's path one named home, so that code refers to a member and a misspelt name fails
 * to compile. The path itself is plain text that the compiler can't check, so a drawing that is
 * renamed or moved needs its string changed here as well. Each path is "icons/" and the member's
 * name in lower case, with a hyphen between its words. Effects.GoldShower spells out the coin's
 * path itself, so a change to that one has to be made in both places.
 */
namespace Reefrise.Theme;

/// <summary>The drawings of content/art/icons. All are square.</summary>
public static class Icons
{
    // Balances and prizes.
    public static readonly Sprite Coin = "icons/coin";
    /// <summary>
    /// A string turns into a Sprite by conversion, so these are readonly fields and not constants:
    /// they can't serve as default parameter values or case labels.
    /// </summary>
    public static readonly Sprite CoinStack = "icons/coin-stack";
    public static readonly Sprite CoinBag = "icons/coin-bag";
    /// <summary>
    /// WarningToast.NotEnoughDiamonds shows this beside its text.
    /// </summary>
    public static readonly Sprite Diamond = "icons/diamond";
    public static readonly Sprite DiamondPile = "icons/diamond-pile";
    public static readonly Sprite DiamondHeap = "icons/diamond-heap";
    public static readonly Sprite Energy = "icons/energy";
    public static readonly Sprite EnergyPack = "icons/energy-pack";
    public static readonly Sprite Star = "icons/star";
    /// <summary>
    /// A drawing of its own with its own path, so a star is lit by changing the sprite, not by
    /// tinting this one.
    /// </summary>
    public static readonly Sprite StarUnlit = "icons/star-unlit";
    public static readonly Sprite Trophy = "icons/trophy";
    public static readonly Sprite Crown = "icons/crown";
    /// <summary>
    /// A digit counts as a word of its own in the path, hence the hyphen before it.
    /// </summary>
    public static readonly Sprite Medal2 = "icons/medal-2";
    public static readonly Sprite Medal3 = "icons/medal-3";

    // Boxes and chests.
    public static readonly Sprite GiftFree = "icons/gift-free";
    public static readonly Sprite GiftBonus = "icons/gift-bonus";
    public static readonly Sprite GiftVip = "icons/gift-vip";
    public static readonly Sprite Chest = "icons/chest";
    /// <summary>
    /// Open, full and empty chests are separate sprites; whoever shows a chest swaps them as its
    /// state changes.
    /// </summary>
    public static readonly Sprite ChestOpen = "icons/chest-open";
    public static readonly Sprite ChestCoins = "icons/chest-coins";
    public static readonly Sprite ChestEmpty = "icons/chest-empty";
    public static readonly Sprite FlyingChest = "icons/flying-chest";

    // The features at home.
    public static readonly Sprite Album = "icons/album";
    public static readonly Sprite Calendar = "icons/calendar";
    public static readonly Sprite Mission = "icons/mission";
    public static readonly Sprite Wheel = "icons/wheel";
    public static readonly Sprite Shop = "icons/shop";
    public static readonly Sprite Sell = "icons/sell";
    public static readonly Sprite Merge = "icons/merge";
    /// <summary>
    /// One word in the member and so in the path, without a hyphen. It is a different drawing from
    /// Speed, whose path is the start of this one.
    /// </summary>
    public static readonly Sprite Speedup = "icons/speedup";
    /// <summary>
    /// A single icon from the icons folder. The flags of countries come from Flags, which builds
    /// its paths under "flags/" from enum names and puts no hyphens in them.
    /// </summary>
    public static readonly Sprite Flag = "icons/flag";

    // A fish's strengths.
    public static readonly Sprite Heart = "icons/heart";
    public static readonly Sprite Heal = "icons/heal";
    public static readonly Sprite Fang = "icons/fang";
    public static readonly Sprite Speed = "icons/speed";
    public static readonly Sprite Stamina = "icons/stamina";
    public static readonly Sprite Revive = "icons/revive";
    public static readonly Sprite Cards = "icons/cards";

    // Found in the arena.
    public static readonly Sprite FoodJelly = "icons/food-jelly";
    public static readonly Sprite FoodMinnow = "icons/food-minnow";
    public static readonly Sprite FoodShrimp = "icons/food-shrimp";
    public static readonly Sprite Meat = "icons/meat";
    public static readonly Sprite MeatBone = "icons/meat-bone";
    /// <summary>
    /// The clam's three states are three sprites, like those of the chest.
    /// </summary>
    public static readonly Sprite ClamShut = "icons/clam-shut";
    public static readonly Sprite ClamOpen = "icons/clam-open";
    public static readonly Sprite ClamPearl = "icons/clam-pearl";
    public static readonly Sprite Pearl = "icons/pearl";
    public static readonly Sprite ItemBoost = "icons/item-boost";
    public static readonly Sprite ItemDestroyer = "icons/item-destroyer";
    public static readonly Sprite ItemDouble = "icons/item-double";
    public static readonly Sprite ItemHealing = "icons/item-healing";
    public static readonly Sprite ItemShield = "icons/item-shield";
    public static readonly Sprite FishBone = "icons/fish-bone";
    public static readonly Sprite Skull = "icons/skull";
    public static readonly Sprite Boss = "icons/boss";

    // Settings and notices.
    public static readonly Sprite Gear = "icons/gear";
    public static readonly Sprite Music = "icons/music";
    public static readonly Sprite Sound = "icons/sound";
    public static readonly Sprite Vibration = "icons/vibration";
    public static readonly Sprite Home = "icons/home";
    public static readonly Sprite Pencil = "icons/pencil";
    public static readonly Sprite Clock = "icons/clock";
    public static readonly Sprite Lock = "icons/lock";
    public static readonly Sprite Tick = "icons/tick";
    public static readonly Sprite Ad = "icons/ad";
    public static readonly Sprite NoConnection = "icons/no-connection";
    public static readonly Sprite Update = "icons/update";
    public static readonly Sprite Bell = "icons/bell";
    public static readonly Sprite Warning = "icons/warning";
    public static readonly Sprite Info = "icons/info";
    public static readonly Sprite Spinner = "icons/spinner";

    // Tutorials.
    public static readonly Sprite Hand = "icons/hand";
}
