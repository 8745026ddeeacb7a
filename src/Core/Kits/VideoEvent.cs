/*
 * RewardedVideoKit reports SourceAttempt, then SourceFilled and Loaded or SourceLoadFailure;
 * showing gives Start, End, Reward, Closed.
 */
namespace Everfray.Core;

/// <summary>What a rewarded-video service reports.</summary>
public enum VideoEvent
{
    Loaded,
    Clicked,
    SourceAttempt,
    SourceFilled,
    SourceLoadFailure,
    BiddingAttempt,
    BiddingFilled,
    BiddingFailure,
    PlayAgainStart,
    PlayAgainFailure,
    PlayAgainEnd,
    Reward,
    Closed,
    Start,
    End,
}
