/*
 * Builds the object tree that stays alive while worlds come and go, with the services first, then
 * the data and application managers, then the player, the racers and the boosters. The camera
 * hangs on the root and the player on the gameplay object.
 */
namespace Content;

/// <summary>The first scene: the services, the managers and the player, under one root that outlives every world.</summary>
internal static class StartUpScene
{
    public static void Build(OutsideServices services)
    {
        var root = new SceneObject("Game");
        root.Add<DontDestroyTag>();

        PublisherSetup.Build(services, root.Transform);
        AudioSetup.Build(root.Transform);
        StockScreens.NoConnection(root.Transform);
        StockScreens.Transition(root.Transform);

        root.Child("Remote settings").Add<AppRemoteDatasZid>();
        root.Child("Data").Add<DataManagerZid>();
        root.Child("World loader").Add<WorldLoaderZid>();
        root.Child("Application").Add(new AppManagerZid { bgSound = Sounds.Music });
        root.Child("Voice").Add(new CharacterVoicePlayer { timer = new(20, 40) });

        var gameplay = root.Child("Gameplay");
        // The inner call runs first, so the camera is complete before PlayerRig adds its own
        // components to it.
        gameplay.Add(new GameplayManagerZid
        {
            player = PlayerRig.Build(gameplay.Transform, CameraRig.Build(root.Transform)),
            configs = BuildConfigs(),
            flyVehicle = VehicleRecords.Jetpack,
            boosterShield = Boosters.Shield,
        });

        Racers.Build(root);
        // With the player's gravity of 28, a speed of 22 takes 22² / 56, or about 8.6 m. Recompute
        // it if gravity changes, and keep it short of the player's fall limit of -30.
        root.Child("Boosters").Add(new BoosterManagerZid
        {
            shieldBooster = Boosters.Shield,
            fallVelocityHelp = -22, // After a drop of some 9 m: more than any jump that the rooms ask for.
            numDieToShowShield = [3, 8, 15],
        });
    }

    private static GameConfigsZid BuildConfigs() => new()
    {
        Audio = new()
        {
            Spring = Sounds.Spring,
            Break = Sounds.Break,
            Collect = Sounds.Collect,
            DoorOpen = Sounds.DoorOpen,
            Bonk = Sounds.Bonk,
            ButtonPress = Sounds.ButtonPress,
        },
    };
}
