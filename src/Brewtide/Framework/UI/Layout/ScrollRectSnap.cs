namespace Brewtide.Framework;

/// <summary>Makes the scroll view on its node come to rest on whole pages: the cells of its content's grid.</summary>
public sealed class ScrollRectSnap : BoxComponent, IUiDragHandler
{
    private const float SnapRate = 10;
    private const float RestDistance = 0.005f;
    private const float ReportDistance = 10;

    /// <summary>The page to begin on, counted from 1.</summary>
    public int _startingScreen = 1;

    /// <summary>A node whose children are toggles, one to a page.</summary>
    public Node? Pagination;
    public Button? NextButton;
    public Button? PrevButton;
    public IScrollSnap? source;

    /// <summary>Whether a drag that is brief, in frames, and long enough turns the page however far it got.</summary>
    public bool UseFastSwipe = true;
    public int _fastSwipeTarget = 30;
    public int FastSwipeThreshold = 100;

    // What CheckTouch takes for a swipe: longer than so many pixels, and over within so many seconds.
    public float minSwipeDist = 20;
    public float maxSwipeTime = 100;

    private readonly List<Vector3> _positions = [];
    private int _screens = 1;
    private Vector3? _lerp_target;
    private int _dragStartFrame;
    private Vector3 _startPosition;
    private int _currentScreen;
    private Vector2 fingerStartPos;
    private float fingerStartTime;
    private bool isSwipe;

    private ScrollView View => field ??= Node.Require<ScrollView>();

    private Node Pages => View.Content.Node;

    /// <summary>Sets the view up for the pages that it has now.</summary>
    public void Enable()
    {
        LayOutPages();
        _screens = Pages.Children.Count(static page => page.ActiveSelf);
        _lerp_target = null;

        View.HorizontalPosition = 0;
        var pitch = Pages.Get<GridLayout>()?.CellSize.X ?? Screen.Width;
        _positions.Clear();
        for (var i = 0; _screens > 0 && i < Pages.Children.Count; i++)
        {
            _positions.Add(Pages.LocalPosition - new Vector3(i * pitch, 0, 0));
        }

        View.HorizontalPosition = _screens > 1 ? (_startingScreen - 1f) / (_screens - 1) : 0;
        Report(CurrentScreen());
        Bind(NextButton, NextScreen);
        Bind(PrevButton, PreviousScreen);
    }

    public int GetScreenCount() => _screens;

    /// <summary>The page that is nearest to being shown.</summary>
    public int CurrentScreen()
    {
        var nearest = 0;
        for (var i = 1; i < _positions.Count; i++)
        {
            nearest = DistanceTo(i) < DistanceTo(nearest) ? i : nearest;
        }

        return nearest;
    }

    public void NextScreen() => TurnTo(CurrentScreen() + 1);

    public void PreviousScreen() => TurnTo(CurrentScreen() - 1);

    /// <summary>Turns on from the page that the last drag began on.</summary>
    public void NextScreenCommand() => TurnTo(_currentScreen + 1);

    public void PrevScreenCommand() => TurnTo(_currentScreen - 1);

    public void GoToScreen(int index)
    {
        if (HasPage(index))
        {
            _lerp_target = _positions[index];
        }
    }

    /// <summary>For an owner that calls it every frame: turns the page on a sideways swipe anywhere on the screen.</summary>
    public void CheckTouch()
    {
        if (Pointer.WentDown)
        {
            (isSwipe, fingerStartPos, fingerStartTime) = (true, Pointer.Position, Time.Now);
            _currentScreen = CurrentScreen();
        }

        if (isSwipe && !Pointer.IsDown)
        {
            isSwipe = false;
            var travel = Pointer.Position - fingerStartPos;
            var isSideways = MathF.Abs(travel.X) > MathF.Max(minSwipeDist, MathF.Abs(travel.Y));
            if (isSideways && Time.Now - fingerStartTime < maxSwipeTime)
            {
                TurnTo(_currentScreen - MathF.Sign(travel.X));
            }
        }
    }

    bool IUiDragHandler.TakesDrag(Axis direction) => View.TakesDrag(direction);

    void IUiDragHandler.OnBeginDrag(UiPointerEvent pointer) =>
        (_startPosition, _currentScreen, _dragStartFrame) = (Pages.LocalPosition, CurrentScreen(), Time.Frame);

    void IUiDragHandler.OnDrag(UiPointerEvent pointer) => _lerp_target = null;

    void IUiDragHandler.OnEndDrag(UiPointerEvent pointer)
    {
        if (!View.Horizontal)
        {
            return;
        }

        GoToScreen(CurrentScreen());
        var moved = Pages.LocalPosition.X - _startPosition.X;
        if (UseFastSwipe && Time.Frame - _dragStartFrame <= _fastSwipeTarget && MathF.Abs(moved) > FastSwipeThreshold)
        {
            TurnTo(_currentScreen - MathF.Sign(moved));
        }
    }

    protected override void OnUpdate()
    {
        if (_lerp_target is not { } target)
        {
            return;
        }

        View.Stop();
        Pages.LocalPosition = Maths.Lerp(Pages.LocalPosition, target, Time.Delta * SnapRate);
        var distance = Vector3.Distance(Pages.LocalPosition, target);
        if (distance < RestDistance)
        {
            _lerp_target = null;
        }

        if (distance < ReportDistance)
        {
            Report(CurrentScreen());
        }
    }

    private static void Bind(Button? button, Action action)
    {
        button?.Clicked -= action;
        button?.Clicked += action;
    }

    /// <summary>A screen's width apart, unless the content has a grid, which then has the last word.</summary>
    private void LayOutPages()
    {
        if (Pages.Get<GridLayout>() is null)
        {
            for (var i = 0; i < Pages.Children.Count; i++)
            {
                var page = Pages.Children[i].Box();
                page.Size = Box.Size;
                page.Place(Axis.Horizontal, i * Screen.Width, Box.Size.X);
            }

            View.Content.SetSize(Axis.Horizontal, (Math.Max(0, Pages.Children.Count - 1) * Screen.Width) + Box.Size.X);
        }

        Layout.RebuildNow(Node);
    }

    private bool HasPage(int index) => index >= 0 && index < Math.Min(_screens, _positions.Count);

    private float DistanceTo(int page) => MathF.Abs(_positions[page].X - Pages.LocalPosition.X);

    private void TurnTo(int page)
    {
        if (HasPage(page))
        {
            GoToScreen(page);
            Report(page);
        }
    }

    private void Report(int page)
    {
        for (var i = 0; i < Pagination?.Children.Count; i++)
        {
            Pagination.Children[i].Get<Toggle>()?.IsOn = i == page;
        }

        source?.ChangeScreen(page);
    }
}
