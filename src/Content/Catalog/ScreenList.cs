/*
 * Registers the templates under the paths by which they are loaded. Screens go through AddScreen,
 * which derives the path from the screen's type, while the click tutorial has its path written
 * out.
 */
namespace Content;

/// <summary>Every template that is loaded by its path.</summary>
internal static class ScreenList
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("Prefabs/ClickTutorial", StockScreens.Tutorial);
        catalog.AddScreen(LoadingScreen.Build);
        catalog.AddScreen(StockScreens.Rating);
        catalog.AddScreen(PlayScreen.Build);
        catalog.AddScreen(PlayScreen.Coins);
        catalog.AddScreen(OfferPopups.Revive);
        catalog.AddScreen(OfferPopups.Gift);
        catalog.AddScreen(OfferPopups.Jetpack);
        catalog.AddScreen(DeathPopups.Death);
        catalog.AddScreen(DeathPopups.Lose);
        catalog.AddScreen(CheckpointPopup.Build);
        catalog.AddScreen(SettingsPopups.Settings);
        catalog.AddScreen(SettingsPopups.Camera);
        catalog.AddScreen(SettingsPopups.Restart);
        catalog.AddScreen(SkinShop.Build);
        catalog.AddScreen(MapPopup.Build);
        catalog.AddScreen(Curtains.Flash);
        catalog.AddScreen(Curtains.WorldLoading);
    }

    /// <summary>
    /// T is the return type that the builder declares, not the type it makes at run time, so a
    /// builder declared with a base class would be filed under that class's name. Renaming a screen
    /// class changes its path, and two builders with the same return type would share one.
    /// </summary>
    private static void AddScreen<T>(this Catalog catalog, Func<T> build) where T : BaseGUI => catalog.AddTemplate("GUI/" + typeof(T).Name, build);
}
