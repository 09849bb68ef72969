using Talmora.Engine.UI;

namespace Template.ShopImpl.UI;

/// <summary>Makes the views of a screen's parts and takes them back, so the screen decides what they look like.</summary>
public interface IProvideView<in TModel, TView, in TContext>
{
    TView CreateView(TModel model, RectTransform root, TContext context);

    void DisposeView(TView view);
}
