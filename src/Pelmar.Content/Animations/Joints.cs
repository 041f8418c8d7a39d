namespace Pelmar.Content.Animations;

/// <summary>The names by which clips find the parts of a figure.</summary>
public static class Joints
{
    /// <summary>The whole figure, pivoting on the ground.</summary>
    public const string Body = "body";
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Head = "head";
    public const string Hat = "hat";
    public const string Tail = "tail";

    /// <summary>What the right hand holds.</summary>
    public const string Weapon = "weapon";

    /// <summary>What the left hand holds.</summary>
    public const string OffHand = "offHand";

    /// <summary>What a weapon shoots, while it is loaded.</summary>
    public const string Missile = "missile";

    public static string Arm(Side side) => $"arm{side}";

    public static string Forearm(Side side) => $"forearm{side}";

    public static string Hand(Side side) => $"hand{side}";

    public static string Leg(Side side) => $"leg{side}";

    public static string Foreleg(Side side) => $"foreleg{side}";

    public static string Ear(Side side) => $"ear{side}";

    public static string Wing(Side side) => $"wing{side}";
}
