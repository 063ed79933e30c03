namespace Content;

/// <summary>Spots that offer a gift for a video. Stepping on one opens a popup, so they stand beside the way and never on it.</summary>
public static class GiftKit
{
    private static Mesh Plinth => field ??= new MeshBuilder()
        .Lathe(default, [new(1.25f, 0), new(1.12f, 0.1f), new(0, 0.1f)], Palette.Purple, sides: 20)
        .Add(Shapes.Glowing(0.7f, lights => lights
            .FloorRing(1.08f, 0.13f, Palette.Usable, height: 0.135f)
            .Extrude(new(0, 0.1f, 0), Shapes.Star(0.7f), 0.04f, Palette.Purple.Lighter(0.45f), turn: new(90, 0, 0))))
        .Build();

    /// <summary>It is gone while its booster runs.</summary>
    public static void BoosterPoint(this Room room, Spot at, BoosterZid booster) =>
        room.Offer(at, new GetBoosterPointZid { booster = booster }, booster.Name, modelHeight: 1.2f, scale: 1.2f);

    /// <summary>Lends the jetpack. There must be a way on foot as well.</summary>
    public static void VehiclePoint(this Room room, Spot at) =>
        room.Offer(
            at, new GetVehiclePointZid { booster = (VehicleBoosterZid)Boosters.Jetpack }, Boosters.Jetpack.Name, modelHeight: 1.2f, scale: 1.7f);

    /// <summary>It is gone for good once the skin is owned.</summary>
    public static void SkinPoint(this Room room, Spot at, string skinID)
    {
        var skin = DataManagerZid.Ins.ShopSkins.GetData(skinID) as SkinDataZid ?? throw new ArgumentException($"There is no skin \"{skinID}\".");
        room.Offer(at, new GetSkinPointZid { shopData = skin }, skin.Name, modelHeight: 0.2f, scale: 1);
    }

    // The point's visual is its own object, so that hiding it takes the trigger away too.
    private static void Offer(this Room room, Spot at, GetPointZid point, string name, float modelHeight, float scale)
    {
        point.main = room.Place(name, at).Reach(0.7f);
        point.main.Show(Plinth, castsShadow: false);
        point.main.Emitter(Effects.Twinkle, Vector3.Up, playing: true);
        point.main.Caption(name, Vector3.Up * 2.65f).Color = Palette.Usable;
        point.modelParent = point.main.Child("Float", Vector3.Up * modelHeight).Bobbing().Child("Turntable").Spinning(secondsPerTurn: 4).Transform;
        point.modelParent.LocalScale = new(scale);
        point.main.Add(point);
    }
}
