namespace Template.Ads;

public enum AdsResult
{
    Finished,

    /// <summary>A rewarded advert was closed before it had earned its reward.</summary>
    Skipped,
    Failed,
}
