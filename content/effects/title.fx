# The sea of the title: wavelets that come and go, and the sun glinting between them.
effect Sea loop prewarm duration=4
  emitter waves sprite=title/wave rate=7 life=2.5..4 size=28..58 shape=box:750,440 speed=6..12 angle=0 fade=0,0.6,0.6,0
  emitter glints sprite=fx/spark rate=16 life=0.6..1.1 size=16..38 shape=box:750,470 grow=0,1,0 fade=1,1 color=#fff|#fff6c8

effect LogoGlints loop prewarm duration=2
  emitter glints sprite=fx/spark rate=2.5 life=0.7..1 size=36..64 shape=box:620,130 grow=0,1,0 fade=1,1 spin=-60..60
