namespace Chatty.Shell;

/// <summary>A banner and whether it is wanted. Loading applies the wish, so one that was hidden meanwhile stays hidden.</summary>
sealed class BannerSlot(string place, bool atTop)
{
    volatile bool wanted;

    public IBanner? View
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
        }
    }

    public void Want(bool shown)
    {
        wanted = shown;
        View?.Show(shown);
    }

    public void Load(IAdService service, string unitId, AdRequest request)
    {
        var log = Log;
        log.Info("RequestBanner" + place);
        var view = View = service.CreateBanner(unitId, atTop);
        view.Loaded += () =>
        {
            view.Show(wanted);
            log.Info($"HandleAdLoaded {place} event received");
        };
        view.Load(request);
    }
}
