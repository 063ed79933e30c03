/*
 * Chooses the banner's canvas edge; BottomCenter is the zero value, hence the default.
 */
namespace API;

public enum BannerPosition { BottomCenter, TopCenter }
