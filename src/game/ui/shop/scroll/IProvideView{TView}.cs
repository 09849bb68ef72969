using Talmora.Engine.UI;

namespace Template.ShopImpl.UI;

/// <summary>Makes views that need nothing but a place, and takes them back.</summary>
public interface IProvideView<TView>
{
    TView CreateView(RectTransform root);

    void DisposeView(TView view);
}
