/*
 * Keys listeners and loaded ads by kind; SampleAdService also reports the names as text.
 */
namespace API;

public enum AdFormat { AppOpen, Interstitial, Rewarded, Banner }
