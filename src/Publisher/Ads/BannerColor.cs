/*
 * Names the banner backgrounds a configuration can choose; ApplovinConfigs starts with NoColor.
 */
namespace API.Ads;

public enum BannerColor { Black, NoColor }
