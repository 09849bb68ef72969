using Talmora.Engine.UI;

namespace Template.ShopImpl.UI;

/// <summary>Makes the view of a model, and takes it back.</summary>
public interface IProvideView<in TModel, TView>
{
    TView CreateView(TModel model, RectTransform root);

    void DisposeView(TView view);
}
