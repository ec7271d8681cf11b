/*
 * Carries a cat's id and its results as plain numbers.
 */
namespace Pondpaw.App.Core;

/// <summary>One finished game.</summary>
public sealed class Session
{
    public int catId;
    public int score;
    public int fishCaught;
    public int numRounds;
}
