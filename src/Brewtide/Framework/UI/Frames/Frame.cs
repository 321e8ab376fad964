using Brewtide.Framework;
using Brewtide.Tutorial;

namespace Vexlore.UI;

/// <summary>
/// One screen or pop-up, on the node that carries its canvas. Its controls work only from the end of a show to
/// the start of the next show or hide.
/// </summary>
public class Frame : Component
{
    private const string DidShowCondition = "DID_SHOW_FRAME";

    public enum FrameState
    {
        Showing,
        Shown,
        Hiding,
        Hidden,
    }

    /// <summary>Whether it hides on losing focus. Clear it to keep the frame visible under a pop-up.</summary>
    public bool shouldHide = true;

    /// <summary>Whether it shows itself again on regaining focus.</summary>
    public bool shouldShow = true;
    public FrameManager? parent;
    public IFrameDelegate? frameDelegate;

    /// <summary>The group over the controls. Left out, it is the group on the frame's own node, if any.</summary>
    public Group? menuGroup;
    public Canvas? canvas;
    public bool needsDestroy;
    public FrameState state = FrameState.Hidden;
    public string id = "";
    public string subId = "";
    public bool isFocused;

    private Routine? animationRoutine;

    public string Identifier => id;

    public bool Interactable
    {
        set => menuGroup?.Interactable = value;
    }

    public void Show(bool animate) => Begin(AnimateShow(animate));

    public void Hide(bool animate) => Begin(AnimateHide(animate));

    public virtual void WillShow()
    {
        state = FrameState.Showing;
        frameDelegate?.FrameWillShow(this);
    }

    public virtual void DidShow()
    {
        state = FrameState.Shown;
        Log.Info($"{Node.Name} is shown");
        frameDelegate?.FrameDidShow(this);
        Interactable = true;
        EventManager.Instance?.TriggerEvent(new TutorialConditionEvent(DidShowCondition));
    }

    public virtual void WillHide()
    {
        state = FrameState.Hiding;
        frameDelegate?.FrameWillHide(this);
    }

    public virtual void DidHide()
    {
        state = FrameState.Hidden;
        frameDelegate?.FrameDidHide(this);
    }

    public virtual void DidFocus()
    {
        frameDelegate?.FrameDidFocus(this);
        isFocused = true;
        if (shouldShow && state is FrameState.Hiding or FrameState.Hidden)
        {
            Show(animate: true);
        }
    }

    public virtual void DidUnfocus()
    {
        frameDelegate?.FrameDidUnfocus(this);
        isFocused = false;
        if (shouldHide && state is FrameState.Showing or FrameState.Shown)
        {
            Hide(animate: true);
        }
    }

    /// <summary>The back key was pressed while this frame was on top.</summary>
    public virtual void DidPressBack()
    {
    }

    protected override void OnCreate()
    {
        menuGroup ??= Node.Get<Group>();
        AttachCamera();
    }

    protected virtual IEnumerator<Wait> AnimateShow(bool shouldAnimate)
    {
        WillShow();
        if (shouldAnimate)
        {
            yield return Animate(ShowRoutine());
        }

        yield return Wait.Frame;

        // A hide that began in this last frame found no animation to stop.
        if (state is FrameState.Showing or FrameState.Shown)
        {
            DidShow();
        }
    }

    protected virtual IEnumerator<Wait> AnimateHide(bool shouldAnimate)
    {
        WillHide();
        if (shouldAnimate)
        {
            yield return Animate(HideRoutine());
        }

        yield return Wait.Frame;

        // Likewise a show. And closing hides a frame twice: when its animation takes no time, both hides end together.
        if (needsDestroy ? state != FrameState.Hidden : state is FrameState.Hiding or FrameState.Hidden)
        {
            DidHide();
        }
    }

    protected virtual IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> HideRoutine()
    {
        yield return Wait.Frame;
    }

    /// <summary>Replaces the running animation. The sequence that waited for that one never resumes.</summary>
    protected Routine Animate(IEnumerator<Wait> animation)
    {
        animationRoutine?.Stop();
        return animationRoutine = StartRoutine(animation);
    }

    private void Begin(IEnumerator<Wait> sequence)
    {
        AttachCamera();
        Interactable = false;
        StartRoutine(sequence);
    }

    private void AttachCamera()
    {
        canvas = Node.Get<Canvas>();
        canvas?.Camera = Camera.Current;
    }
}
