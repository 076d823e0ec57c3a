namespace Tobble;

/// <summary>The templates of the start-up modules.</summary>
public class LoadingElementRegister : DataAsset
{
    public List<LoadingElement> elementsToLoad = [];
}
