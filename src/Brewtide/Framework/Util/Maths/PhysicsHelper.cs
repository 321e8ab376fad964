namespace Vexlore.Util;

/// <summary>Formulas for a body that falls and slows down.</summary>
public abstract class PhysicsHelper
{
    public static float GetDampingCoefficient(float linearDamping, float deltaTime) =>
        Math.Clamp(1 - (linearDamping * deltaTime), 0, 1);

    public static Vector3 ApplyLinearDamping(Vector3 velocity, float linearDamping, float deltaTime) =>
        velocity * GetDampingCoefficient(linearDamping, deltaTime);

    public static Vector3 ApplyGravity(Vector3 velocity, Vector3 gravity, float deltaTime) =>
        velocity + (gravity * deltaTime);

    public static Vector3 GetVelocity(Vector3 force, float mass, float deltaTime) => force / mass * deltaTime;

    /// <summary>
    /// Where the body is after some steps. A term that has decayed below the threshold stops counting.
    /// </summary>
    public static Vector3 GetTrajectoryPoint(
        Vector3 startPosition,
        Vector3 startVelocity,
        Vector3 gravity,
        float linearDamping,
        float timeStep,
        float deltaTime,
        float minSqrMagnitude)
    {
        var damping = GetDampingCoefficient(linearDamping, deltaTime);
        var travel = 0f;
        var fall = 0f;
        for (var step = 0; step < timeStep; step++)
        {
            var decay = MathF.Pow(damping, step + 1);
            var pull = (timeStep - step) * decay;
            travel += (startVelocity * decay).LengthSquared() >= minSqrMagnitude ? decay : 0;
            fall += (gravity * pull).LengthSquared() >= minSqrMagnitude ? pull : 0;
        }

        return startPosition + (startVelocity * deltaTime * travel) + (gravity * deltaTime * deltaTime * fall);
    }
}
