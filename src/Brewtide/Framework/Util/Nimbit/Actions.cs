using Brewtide.Framework;

namespace Nimbit;

/// <summary>Routines that move or turn components over scaled time, and then call back.</summary>
public static class Actions
{
    public static IEnumerator<Wait> MoveObject<T>(
        T component, Vector3 startPos, Vector3 endPos, float time, Action<T>? completion, bool worldspace)
        where T : Component
    {
        return Tween.Run(time, Place, () => completion?.Invoke(component));

        void Place(float progress)
        {
            var position = Vector3.Lerp(startPos, endPos, progress);
            if (worldspace)
            {
                component.Node.Position = position;
            }
            else
            {
                component.Node.LocalPosition = position;
            }
        }
    }

    public static IEnumerator<Wait> SwapObjects<T1, T2>(T1 objectA, T2 objectB, float time, Action<T1, T2>? completion)
        where T1 : Component
        where T2 : Component => Tween.Swap(objectA, objectB, time, completion, smooth: false);

    /// <summary>Spins the component, from upright, at <paramref name="rotation"/> degrees a second.</summary>
    public static IEnumerator<Wait> RotateAroundAxis<T>(
        T component, Vector3 axis, float rotation, float time, Action<T>? completion) where T : Component
    {
        var angle = 0f;
        return Tween.Run(time, Turn, () => completion?.Invoke(component));

        void Turn(float progress)
        {
            angle += Time.Delta * rotation;
            component.Node.EulerAngles = axis * angle;
        }
    }

    public static IEnumerator<Wait> WaitObject<T>(T component, float time, Action<T>? completion)
        where T : Component => Tween.Run(time, null, () => completion?.Invoke(component));
}
