namespace Tobble;

/// <summary>The templates of one kind of module, in load order.</summary>
public abstract class ModuleElementRegister<T> : DataAsset
    where T : ModuleElement
{
    public List<T> elementsToLoad = [];
}
