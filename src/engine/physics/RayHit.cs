/*
 * Carries what PhysicsWorld.Raycast found; in its default value the collider is null, which there
 * means that nothing was hit.
 */
namespace Velotta.Engine.Physics;

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
