/*
 * Pairs the call that starts an animation with an end signal.
 */
namespace Pondpaw.App.Core;

public interface ITalAnim
{
    Signal eEndAnimation { get; }

    void StartAnimation();
}
