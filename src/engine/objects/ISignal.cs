/*
 * Lets a handler be removed without knowing its type; SignalBase casts it back.
 */
namespace Pondpaw.Engine;

internal interface ISignal
{
    void Remove(Delegate handler);
}
