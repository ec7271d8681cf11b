/*
 * Carries a raycast's result: the collider and the world point hit.
 */
namespace Pondpaw.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point);
