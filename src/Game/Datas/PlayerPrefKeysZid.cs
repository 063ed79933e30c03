/*
 * Names the entries under which single values are saved, as opposed to the keys that data records
 * build from their IDs. A stored value is found only by its exact string, so changing one, even to
 * mend a spelling such as fov_seting, would lose what players have saved.
 */
namespace Game;

/// <summary>The game's fixed keys in the preference store.</summary>
public static class PlayerPrefKeysZid
{
    public const string StageIndex = "stage_index";
    public const string FOVSeting = "fov_seting";
    public const string SensitiveSeting = "sensitive_seting";
    public const string IsTPS = "is_tps";
    public const string IsSelectedView = "is_selected_view";
    public const string Coin = "coin";
    public const string StandingLandID = "standing_land_id";
    public const string SelectedWorldID = "selected_world_id";
    public const string WinCount = "win_count";
    public const string SavedCount = "saved_count";
    public const string UseRotateCamera = "use_rotate_camera";
    public const string PlayTime = "play_time";
    public const string IsGameStarted = "is_game_started";
    public const string CutscenePlayed = "cutscene_played";
}
