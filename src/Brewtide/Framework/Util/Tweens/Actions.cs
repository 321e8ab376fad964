/*
 * Moves, swaps or delays components through coroutines that a caller has to step, since each Wait
 * ends one step. MoveObject and WaitObject hand over to Nimbit.Actions, while the other three run
 * on Tween. A completion may be null, in which case the routine just ends.
 */
using Brewtide.Framework;

namespace Vexlore.Util;

/// <summary>Routines that move components in the world over scaled time, and then call back.</summary>
public static class Actions
{
    public static IEnumerator<Wait> MoveObject<T>(
        T component, Vector3 startPos, Vector3 endPos, float time, Action<T>? completion) where T : Component =>
        Nimbit.Actions.MoveObject(component, startPos, endPos, time, completion, worldspace: true);

    /// <summary>
    /// Sets world position from Tween.Smooth, which starts and ends gently: progress 0.25 gives
    /// 0.0625 * 2.5 = 0.156, and 0.5 gives 0.5.
    /// </summary>
    public static IEnumerator<Wait> SmoothMoveObject<T>(
        T component, Vector3 startPos, Vector3 endPos, float time, Action<T>? completion) where T : Component =>
        Tween.Run(
            time,
            progress => component.Node.Position = Vector3.Lerp(startPos, endPos, Tween.Smooth(progress)),
            () => completion?.Invoke(component));

    /// <summary>
    /// Tween.Swap reads both start positions at the first step, not when this is called.
    /// </summary>
    public static IEnumerator<Wait> SwapObjects<T1, T2>(T1 objectA, T2 objectB, float time, Action<T1, T2>? completion)
        where T1 : Component
        where T2 : Component => Tween.Swap(objectA, objectB, time, completion, smooth: false);

    public static IEnumerator<Wait> SmoothSwapObjects<T1, T2>(
        T1 objectA, T2 objectB, float time, Action<T1, T2>? completion)
        where T1 : Component
        where T2 : Component => Tween.Swap(objectA, objectB, time, completion, smooth: true);

    public static IEnumerator<Wait> WaitObject<T>(T component, float time, Action<T>? completion)
        where T : Component => Nimbit.Actions.WaitObject(component, time, completion);
}
