namespace Game.Agendas;

/// <summary>The pictures of resources that a folder screen is still waiting for.</summary>
internal sealed class FolderPictures
{
    /// <summary>The name that a picture gets in its frame.</summary>
    public const string PictureName = "unnamed";

    private readonly List<ICancelable> requests = [];

    /// <summary>Shows a resource's first picture, if it has one, behind whatever else the frame holds.</summary>
    public void InitializePicture(AccesibleUI frame, FolderElement resource, AccesibleUI indicator)
    {
        var url = resource.images.FirstOrDefault("");
        indicator.SetActive(url != "");
        if (url == "")
        {
            return;
        }

        var request = new WWWImageDecorator(frame, url, cached: false, showLoading: false);
        requests.Add(request);
        request.LoadImagePromise.Done(() =>
        {
            if (requests.Remove(request))
            {
                frame.SceneNode.Find(PictureName)?.SiblingIndex = 0;
                indicator.SetActive(false);
            }
        });
    }

    public void CancelAll()
    {
        requests.ForEach(request => request.Cancel());
        requests.Clear();
    }
}
