effect Fireflies loop prewarm duration=6
  emitter flies sprite=fx/glow rate=7 life=3..5 size=12..20 shape=box:720,600 speed=6..16 angle=0..360 sway=12,0.4 fade=0,1,0.4,1,0 color=#f0ff90|#a0fff0 additive

effect Twinkle loop prewarm duration=4
  emitter stars sprite=fx/spark rate=5 life=1.5..2.5 size=12..26 shape=box:740,260 grow=0,1,0 color=#ffffff|#ffe8a8|#c0e8ff

effect ShootingStar loop duration=7
  emitter star sprite=fx/streak burst=1 life=0.9 size=110 shape=box:300,60 speed=420 angle=200..210 align fade=0,1,0 additive

effect Motes loop prewarm duration=3
  emitter motes sprite=fx/dot rate=4 life=1.5..2.5 size=4..7 shape=box:260,70 speed=10..20 angle=80..100 fade=0,1,0 color=#a0fff0 additive

effect Glints loop prewarm duration=3
  emitter glints sprite=fx/spark rate=3 life=0.8..1.2 size=16..28 shape=box:140,100 grow=0,1,0

effect Music loop prewarm duration=4
  emitter notes sprite=islands/4/note rate=1.2 life=2.5..3.2 size=18..24 shape=box:150,20 speed=26..36 angle=50..130 sway=8,0.6 rotate=-15..15 fade=0,1,1,0 color=#ffe070|#90fff0|#ffb0e8

effect SkyLanterns loop prewarm duration=20
  emitter lanterns sprite=islands/4/sky_lantern rate=0.7 life=18..22 size=28..54 shape=box:720,80 speed=12..17 angle=82..98 sway=8,0.12 grow=1,0.6 fade=0,1,1,1,1,0
