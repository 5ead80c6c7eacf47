/// <summary>
/// The advertising service: our own adverts, always available, shown one after another over whatever scene is running.
/// While one is up it has all the input and game time stands still, though the game is never told.
/// </summary>
public sealed class HouseAdverts : Component, IAdverts
{
    private const float VideoSeconds = 5;

    // An interstitial has no callback.
    private readonly Queue<Action<bool>?> requests = new();
    private Routine? showing;
    private int shownCount;
    private bool isClosed;

    public required IReadOnlyList<HouseAdvert> adverts { private get; init; }
    public required Node screen { private get; init; }
    public required Image poster { private get; init; }
    public required Image picture { private get; init; }
    public required Label headline { private get; init; }
    public required Label slogan { private get; init; }

    /// <summary>Shown for a video only. It holds the progress bar.</summary>
    public required Node videoParts { private get; init; }

    public required Image progress { private get; init; }
    public required Button closeButton { get; init; }

    public bool IsInterstitialAvailable => true;
    public bool IsRewardedVideoAvailable => true;

    public void Initialize() => closeButton.Clicked.Set(() => isClosed = true);

    public void ShowInterstitial() => Request(null);

    public void ShowRewardedVideo(Action<bool> completed) => Request(completed);

    protected override void OnCreate() => Scene.Keep(Node);

    private void Request(Action<bool>? completed)
    {
        requests.Enqueue(completed);
        if (showing is not { IsRunning: true })
            showing = Run(ShowRequested());
    }

    private IEnumerable<Wait> ShowRequested()
    {
        while (requests.TryDequeue(out var completed))
        {
            Present(adverts[shownCount++ % adverts.Count], isVideo: completed is not null);
            while (!isClosed && progress.Fill < 1)
            {
                yield return Wait.NextFrame;
                if (completed is not null)
                    progress.Fill = MathF.Min(1, progress.Fill + Time.RealDelta / VideoSeconds);
            }

            Cover(false);
            completed?.Invoke(progress.Fill >= 1);
        }
    }

    private void Present(HouseAdvert advert, bool isVideo)
    {
        (picture.Picture, headline.Text, slogan.Text) = (advert.Picture, advert.Headline, advert.Slogan);
        (poster.Color, poster.BottomColor) = (advert.Color, advert.Color.Shaded(0.55f));
        videoParts.IsActive = isVideo;
        progress.Fill = 0;
        isClosed = false;
        Cover(true);

        picture.Node.LocalScale = new Vector3(0.85f);
        picture.Node.ScaleTo(Vector3.One, VideoSeconds).OnRealTime();
    }

    private void Cover(bool isUp) => screen.IsActive = Time.IsHeld = Input.IsCaptured = isUp;
}
