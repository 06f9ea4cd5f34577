/*
 * Add puts each request in _waiting and makes it the newest for its view in _latest; one that it
 * replaces stays in its list but is skipped by IsLatest. Advance starts RunPass, and the changes
 * made by the pass come back from ViewFeature through AnnounceLater. Requests that cannot be met
 * yet go to _putOff and return to _waiting through RequeuePutOff: after the announcement, or
 * straight away if the pass changed nothing.
 */
namespace Knockabout.Game;

/// <summary>
/// Collects a frame's show and hide requests, carries them out together in the next frame (a pass), and announces what
/// changed in the frame after that.
/// </summary>
internal sealed class VisibilityQueue(ViewFeature views)
{
    /// <summary>
    /// A show that its conditions refuse gets four tries in all: the count climbs from 0 to 3, and
    /// the refusal at 3 gives up.
    /// </summary>
    private const int MaxDeferrals = 3;

    private readonly List<ViewVisibilityRequest> _waiting = [];
    private readonly List<ViewVisibilityRequest> _pass = [];
    private readonly List<ViewVisibilityRequest> _putOff = [];
    private readonly List<(EnumView View, bool Visible)> _changes = [];

    // A show that was given up on stays in here, and gets another chance when some view hides.
    private readonly OrderedDictionary<EnumView, ViewVisibilityRequest> _latest = [];
    private int _lastOrder;
    private long _waitingSince;

    /// <summary>
    /// While true, ViewFeature hands its changes to AnnounceLater instead of announcing them at
    /// once.
    /// </summary>
    public bool IsRunning { get; private set; }

    public void Add(ViewVisibilityRequest request)
    {
        request.order = ++_lastOrder;
        if (_latest.TryGetValue(request.view, out var known))
        {
            // Repeating a request keeps its count, so asking again wins no extra tries; a change
            // of direction starts it at 0. skipConditions, once set, carries over while the view
            // stays in _latest, even through a hide.
            request.deferCount = known.show == request.show ? known.deferCount : 0;
            request.skipConditions |= known.skipConditions;
        }

        var view = request.view;
        _latest[view] = request;
        if (views.Traces(view))
            Log.Info($"[ViewQueue] Enqueue {view} show={request.show} order={request.order} deferCount={request.deferCount}");
        Schedule(request);
    }

    public bool Holds(EnumView view, bool show) =>
        Holds(_waiting, view, show) || Holds(_pass, view, show) || Holds(_putOff, view, show);

    /// <summary>Notes a change made by the running pass.</summary>
    public void AnnounceLater(EnumView view, bool visible) => _changes.Add((view, visible));

    /// <summary>Once a frame. The last pass is closed before the next begins, so two passes never overlap.</summary>
    public void Advance()
    {
        if (_changes.Count > 0)
            AnnounceChanges();
        if (_waiting.Count > 0 && _waitingSince < Clock.Frame)
            RunPass();
    }

    private static bool Holds(List<ViewVisibilityRequest> requests, EnumView view, bool show)
    {
        foreach (var request in requests)
        {
            if (request.view == view && request.show == show)
                return true;
        }

        return false;
    }

    private void Schedule(ViewVisibilityRequest request)
    {
        // Only the first arrival sets the frame; later ones join it without pushing the pass back.
        if (_waiting.Count == 0)
            _waitingSince = Clock.Frame;
        _waiting.Add(request);
    }

    /// <summary>
    /// Shows run before hides, by falling priority and then by age: a hide of A, a show of B at 5
    /// and a show of C at 10 run as C, B, A.
    /// </summary>
    private void RunPass()
    {
        // The pass walks its own copy: whatever is requested meanwhile waits for the next one.
        _pass.AddRange(_waiting
            .OrderByDescending(request => request.show)
            .ThenByDescending(request => request.show ? views.PriorityOf(request.view) : 0)
            .ThenBy(request => request.order));
        _waiting.Clear();

        IsRunning = true;
        var isFull = false;
        foreach (var request in _pass)
        {
            if (!IsLatest(request))
                continue;

            if (isFull)
                _putOff.Add(request);
            else
                isFull = TryCarryOut(request) && !views.ShowsManyPerPass;
        }

        IsRunning = false;
        _pass.Clear();
        // After changes, the put-off requests wait until listeners have heard of them; without
        // any, AnnounceChanges will not run, so they are requeued here.
        if (_changes.Count == 0)
            RequeuePutOff();
    }

    /// <returns>Whether a view was shown.</returns>
    private bool TryCarryOut(ViewVisibilityRequest request)
    {
        // One failing view must neither stop the rest of the pass nor leave IsRunning set.
        try
        {
            if (request.show)
                return Show(request);

            Hide(request);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        return false;
    }

    private bool Show(ViewVisibilityRequest request)
    {
        var view = request.view;
        if (views.IsActiveView(view))
        {
            if (views.Traces(view))
                Log.Info($"[ViewQueue] Drop {view} show (already active)");
            return false;
        }

        var canShow = request.skipConditions || views.CanShowByConditions(view);
        if (views.Traces(view))
            Log.Info($"[ViewQueue] Process {view} show canShow={canShow} active=False skipConditions={request.skipConditions}");
        if (!canShow)
        {
            Defer(request);
            return false;
        }

        views.Show(view, request.instantly, request.delay);
        Forget(request);
        // ViewFeature.Show returns silently when the view has neither an instance nor a template,
        // so the outcome is checked before the pass can count as full.
        return views.IsActiveView(view);
    }

    private void Defer(ViewVisibilityRequest request)
    {
        if (views.Traces(request.view))
            Log.Info($"[ViewQueue] Defer {request.view} show deferCount={request.deferCount}");

        // Evaluating the conditions may itself have made a newer request.
        if (request.deferCount >= MaxDeferrals || !IsLatest(request))
            return;

        request.deferCount++;
        _latest[request.view] = request;
        _putOff.Add(request);
    }

    private void Hide(ViewVisibilityRequest request)
    {
        if (views.Traces(request.view))
            Log.Info($"[ViewQueue] Process {request.view} hide active={views.IsActiveView(request.view)}");
        views.Hide(request.view, request.instantly, request.delay);
        Forget(request);
    }

    private void AnnounceChanges()
    {
        // IsRunning is false here, so a listener that shows or hides a view directly has it
        // announced at once and does not alter the list being walked.
        foreach (var (view, visible) in _changes)
        {
            try
            {
                views.Announce(view, visible);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }

            if (!visible)
                RetryRememberedShow();
        }

        _changes.Clear();
        RequeuePutOff();
    }

    private void RetryRememberedShow()
    {
        // Queued work goes first, so a round of announcements revives one show at most. It keeps
        // its count, so at 3 another refusal gives it up again.
        if (_waiting.Count > 0 || _putOff.Count > 0)
            return;

        foreach (var request in _latest.Values)
        {
            if (request.show && !views.IsActiveView(request.view))
            {
                Schedule(request);
                return;
            }
        }
    }

    private void RequeuePutOff()
    {
        foreach (var request in _putOff)
            Schedule(request);
        _putOff.Clear();
    }

    private bool IsLatest(ViewVisibilityRequest request) =>
        _latest.TryGetValue(request.view, out var known) && known.order == request.order;

    private void Forget(ViewVisibilityRequest request)
    {
        // Carrying out the request may have led a listener to ask for the view again; that newer
        // request must survive.
        if (IsLatest(request))
            _latest.Remove(request.view);
    }
}
