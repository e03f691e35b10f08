#!/usr/bin/env python3
# Groups a running process's resident memory by mapping, from /proc/PID/smaps, largest first:
#   python3 tools/memory/memparts.py PID
# "jit doublemapper" is the runtime's compiled code and stubs; "anon small" holds the managed heap,
# the runtime's type data, thread stacks and the software GL driver's texture storage.
import sys, re, collections
pid = sys.argv[1]
parts = collections.Counter()
cur = None
for line in open(f"/proc/{pid}/smaps"):
    m = re.match(r'^([0-9a-f]+)-([0-9a-f]+) (\S+) \S+ \S+ \S+\s*(.*)$', line)
    if m:
        lo, hi = int(m.group(1), 16), int(m.group(2), 16)
        size = hi - lo
        name = m.group(4).strip()
        if not name:
            name = "anon>64G (GC reserve)" if size > (64 << 30) else ("anon 64M+ (arena?)" if size >= (60 << 20) else "anon small")
        elif name.startswith('/memfd:doublemapper'):
            name = "jit doublemapper"
        else:
            name = re.sub(r'.*/', '', name)
        cur = name
        continue
    if line.startswith('Rss:') and cur:
        parts[cur] += int(line.split()[1])
tot = sum(parts.values())
for k, v in parts.most_common(25):
    print(f"{v/1024:8.1f} MB  {k}")
print(f"{tot/1024:8.1f} MB  total")
