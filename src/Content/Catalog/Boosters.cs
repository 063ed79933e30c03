/*
 * Supplies five booster records, each obtained by handing Assets.Shared a key and a factory, with
 * the key repeated as the record's ID. Four state their own price and model, while the jetpack
 * borrows both from its vehicle record. The concrete class matters beyond this class, because
 * PlayerRig picks the starting sound by it.
 */
namespace Content;

/// <summary>The run's booster records. Prices are in coins.</summary>
public static class Boosters
{
    public static BoosterZid Speed => Assets.Shared("speed", () => new SpeedBoosterZid
    {
        ID = "speed",
        Avatar = Icons.Speed,
        Name = "Speed",
        Description = "Run much faster for 15 seconds!",
        TimeUse = 15,
        Price = 30,
        ModelPrefab = BoosterModels.Bolt,
    });

    public static BoosterZid DoubleJump => Assets.Shared("double_jump", () => new DoubleJumpBoosterZid
    {
        ID = "double_jump",
        Avatar = Icons.DoubleJump,
        Name = "Double Jump",
        Description = "Jump again in mid-air for 30 seconds!",
        TimeUse = 30,
        Price = 40,
        ModelPrefab = BoosterModels.Chevrons,
    });

    public static BoosterZid Invisible => Assets.Shared("invisible", () => new InvisibleBoosterZid
    {
        ID = "invisible",
        Avatar = Icons.Invisible,
        Name = "Invisibility",
        Description = "Slip past enemies unseen for 15 seconds!",
        TimeUse = 15,
        Price = 50,
        ModelPrefab = BoosterModels.Ghost,
    });

    public static BoosterZid Shield => Assets.Shared("shield", () => new ShieldBoosterZid
    {
        ID = "shield",
        Avatar = Icons.Shield,
        Name = "Shield",
        Description = "Shrug off hits and traps for 10 seconds!",
        TimeUse = 10,
        Price = 60,
        ModelPrefab = BoosterModels.Shield,
    });

    /// <summary>
    /// Price and model come from the vehicle record, so a change there reaches this booster too;
    /// the price is 150 at present. The seconds in the description are plain text and must be kept
    /// equal to TimeUse by hand.
    /// </summary>
    public static BoosterZid Jetpack => Assets.Shared("jetpack", () => new VehicleBoosterZid
    {
        ID = "jetpack",
        Avatar = Icons.Jetpack,
        Name = "Jetpack",
        Description = "Fly for 20 seconds! Space rises, Left Shift sinks.",
        TimeUse = 20,
        Price = VehicleRecords.Jetpack.Price,
        MustWatchAds = true,
        ModelPrefab = VehicleRecords.Jetpack.Model,
        Vehicle = VehicleRecords.Jetpack,
    });

    /// <summary>
    /// A new booster is listed only once it is added here by hand.
    /// </summary>
    public static IReadOnlyList<BoosterZid> All => [Speed, DoubleJump, Invisible, Shield, Jetpack];
}
