namespace Content;

/// <summary>Changes how the player's own camera frames things. It can still be turned.</summary>
public static class FramingKit
{
    /// <summary>
    /// Draws the camera back to a distance, and tilts it, for as long as a condition holds of the player; it keeps the figure
    /// <paramref name="alongside"/> in the picture too.
    /// </summary>
    public static void FrameWhile(this Room room, Func<PlayerZid, bool> holds, float distance, float pitch, Transform? alongside = null)
    {
        var framing = room.Place("Framing");
        var isFramed = false;
        framing.Whenever(IsWanted, () => Frame(true));
        framing.Whenever(() => isFramed && !IsWanted(), () => Frame(false));

        bool IsWanted() => GameplayManagerZid.Ins.Player is { IsActivated: true } player && holds(player);

        void Frame(bool isOn)
        {
            var (cameras, pivot) = (VirtualCameraControllerZid.Ins, GameplayManagerZid.Ins.Player.Rotator);
            isFramed = isOn;
            pivot.SetTargetAngleX(isOn ? pitch : PlayerRig.CameraPitch);
            if (alongside is not null)
                cameras.Get<SharedFraming>()!.Other = isOn ? alongside : null;

            // A tour that has taken the camera has its own distance, and gives back the usual one.
            if (isOn)
                cameras.SetFollowDistance(distance);
            else if (cameras.IsFollowing(pivot.Transform))
                cameras.ResetBaseViewDistance();
        }
    }
}
