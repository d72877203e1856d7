effect Smoke loop prewarm duration=3
  emitter puffs sprite=fx/smoke rate=1.6 life=2.6..3.2 size=34..44 speed=20..26 angle=66..80 sway=4,0.4 rotate=0..360 grow=0.3,0.8,1.2 fade=0.9,0.6,0

effect Spray loop prewarm duration=1
  emitter drops sprite=fx/dot rate=18 life=0.7..0.9 size=4..7 speed=70..110 angle=55..125 gravity=380 color=#fff|#c4f0ff
