namespace Velotta.Game.Common;

/// <summary>Lets a layout place and fill a widget in the expression that makes it.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Moves the widget from its anchor; y is up.</summary>
        public T Placed(float x, float y)
        {
            widget.At = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts the widget's own <paramref name="anchor"/> point at the parent's, plus an offset; y is up.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            return widget.Placed(x, y);
        }

        public T Filling(Edges margin = default)
        {
            (widget.Stretch, widget.Margin) = (Axes.Both, margin);
            return widget;
        }

        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Hide();
            return widget;
        }

        public T With(params IEnumerable<SceneObject> children)
        {
            widget.Children.Add(children);
            return widget;
        }

        /// <summary>Runs an idle animation over and over in real time while the widget is shown.</summary>
        public T Looping(float seconds, Action<float> pose)
        {
            var clip = new Clip("Idle", seconds, pose) { Loops = true, TimeBase = TimeBase.Real };
            widget.Add(new ClipPlayer(clip) { PlayOnEnable = clip.Name });
            return widget;
        }
    }

    extension<T>(T button)
        where T : Button
    {
        public T Doing(Action onClick)
        {
            button.Clicked += onClick;
            return button;
        }
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 align)
        {
            label.Align = align;
            return label;
        }

        /// <inheritdoc cref="Label.IsPlain"/>
        public Label Plain()
        {
            label.IsPlain = true;
            return label;
        }
    }
}
