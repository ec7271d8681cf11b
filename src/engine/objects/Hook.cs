/*
 * The member names matter: HookList finds a component's method by putting "On" before them, as in
 * OnFrame.
 */
namespace Pondpaw.Engine;

internal enum Hook
{
    Create,
    Activate,
    FirstFrame,
    PhysicsStep,
    Frame,
    Animate,
    AfterFrame,
    Deactivate,
    Quit,
    Destroy,
}
