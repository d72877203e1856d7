# Over the banners of the offers.
effect Glitter duration=1 loop prewarm
  emitter sparks sprite=fx/spark rate=5 life=0.7..1.2 size=18..40 shape=box:500,190 grow=0,1,0 fade=1 spin=-40..40 color=#fff|#fff3b0
