namespace Content;

/// <summary>Every template that is loaded by its path.</summary>
internal static class ScreenList
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("Prefabs/ClickTutorial", StockScreens.Tutorial);
        catalog.AddScreen(LoadingScreen.Build);
        catalog.AddScreen(StockScreens.Rating);
        catalog.AddScreen(ShellScreens.Play);
        catalog.AddScreen(() => ShellScreens.Bare(new CurrencyGUIZid()));
        catalog.AddScreen(() => ShellScreens.Bare(new LoadWorldGUIZid()));
        catalog.AddScreen(() => ShellScreens.Popup<SaveCollectionGUI>());
        catalog.AddScreen(() => ShellScreens.Popup<RipGUIZid>(GameplayManagerZid.Ins.Replay));
        catalog.AddScreen(() => ShellScreens.Popup<ReviveGUIZid>(GameplayManagerZid.Ins.Revive));
        catalog.AddScreen(() => ShellScreens.Popup<GiftGUIZid>());
        catalog.AddScreen(() => ShellScreens.Popup<JetpackGUIZid>());
        catalog.AddScreen(() => ShellScreens.Popup<MapGUINox>());
        catalog.AddScreen(() => ShellScreens.Bare(new FlashGUIZid()));
    }

    private static void AddScreen<T>(this Catalog catalog, Func<T> build) where T : BaseGUI => catalog.AddTemplate("GUI/" + typeof(T).Name, build);
}
