/*
 * Tells which scheduler pass resumes a routine; Frame, being zero, is a Wait's default.
 */
namespace Pondpaw.Engine;

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
}
